namespace Tarnwick.Publisher;

/// <summary>What the player owns for good, by product identifier.</summary>
public sealed record RestoredProducts(IReadOnlyList<string> Ids, IReadOnlyList<string> Subscriptions);

/// <summary>When the store itself tells the player about a restore.</summary>
public enum RestoreNotice
{
    Never,
    OnSuccess,
}
