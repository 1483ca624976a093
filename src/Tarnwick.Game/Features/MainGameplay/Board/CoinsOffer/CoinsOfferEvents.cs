namespace Tarnwick.Game;

/// <summary>The player has taken an offer.</summary>
public struct CoinsOfferAppliedEvent;

/// <summary>An offer is gone, taken or not.</summary>
public struct CoinsOfferExpiredEvent
{
    public bool IsEarlyDestroy;
}
