namespace Tarnwick.Game;

/// <summary>The one slot of the main board that can be rented.</summary>
public struct RentSlot
{
    public float RentTimeLeft;
}
