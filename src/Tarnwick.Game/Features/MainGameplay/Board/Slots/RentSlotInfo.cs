namespace Tarnwick.Game;

/// <summary>Where the rent slot stood and in which condition, carried across a new set-up of the slots.</summary>
public sealed record RentSlotInfo(int SlotIndex, bool IsRented, float RentTimeLeft)
{
    /// <summary>The index of the rent slot on a board that has none.</summary>
    public const int NoSlot = -1;
}
