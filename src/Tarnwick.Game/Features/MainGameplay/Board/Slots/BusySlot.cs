namespace Tarnwick.Game;

/// <summary>An operation is working on the slot. Deals and merges wait while any slot is busy.</summary>
public struct BusySlot
{
    public SlotBusyReason Reason;
}

/// <summary>What keeps a slot busy.</summary>
public enum SlotBusyReason
{
    None = 0,
    Merging = 10,
    Completing = 11,
    ApplyingCoinsOffer = 20,
    ApplyingRent = 30,
    ApplyingHammer = 40,
}
