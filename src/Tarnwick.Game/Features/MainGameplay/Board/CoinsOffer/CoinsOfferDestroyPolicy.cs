namespace Tarnwick.Game;

/// <summary>What becomes of an offer when the slot under it changes.</summary>
public enum CoinsOfferDestroyPolicy
{
    ForcedRemove = 0,

    /// <summary>It stays if it still suits the slot.</summary>
    TryToSave = 1,
}
