namespace Tarnwick.Game;

/// <summary>The states of a board's slots, in slot order.</summary>
public sealed class SlotsSnapshot
{
    public SlotStateData[] SlotsStates = [];

    public SlotsSnapshot Copy() => new() { SlotsStates = Array.ConvertAll(SlotsStates, slot => slot.Copy()) };

    /// <summary>A copy whose slots open so many player levels later.</summary>
    public SlotsSnapshot LaterBy(int playerLevels)
    {
        var copy = Copy();
        foreach (var slot in copy.SlotsStates)
            slot.OpenAtPlayerLevel += playerLevels;
        return copy;
    }
}

/// <summary>One slot of a <see cref="SlotsSnapshot"/>.</summary>
public sealed class SlotStateData
{
    public SlotState State;
    public int Price;

    /// <summary>The level written on a slot that is for sale. It opens nothing: that level's stage must grant the slot.</summary>
    public int OpenAtPlayerLevel;

    public SlotStateData Copy() => (SlotStateData)MemberwiseClone();
}
