namespace Tarnwick.Game;

/// <summary>Wakes the tutorial sequences that wait for this occasion.</summary>
public struct NarrativeTriggerRequest
{
    public TriggerRequestId TriggerRequestId;
}

/// <summary>The occasions that a tutorial sequence can wait for.</summary>
public enum TriggerRequestId
{
    None = 0,
    FreeSlot = 1,
    FreeRentSlot = 2,
    PurchaseSlot = 3,
    SelectBoosters = 10,
    CoinsOffer = 15,
    UnlockShuffleBooster = 20,
    UnlockHammerBooster = 21,
    UnlockFreeMoveBooster = 22,
    UnlockFreeCoinsBooster = 23,
}
