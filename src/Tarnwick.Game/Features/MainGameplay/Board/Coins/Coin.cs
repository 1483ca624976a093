namespace Tarnwick.Game;

/// <summary>One coin of a stack.</summary>
public struct Coin
{
    public Transform VisualRoot;

    /// <summary>Used by the templates that have no number visuals.</summary>
    public WorldText[] Labels;

    /// <summary>Element k shows the numbers of k + 1 digits.</summary>
    public CoinNumberVisual[] NumberVisuals;

    public BoxCollider Collider;
    public CoinType Type;

    /// <summary>The number on the coin.</summary>
    public int Tier;

    /// <summary>The tied, frozen or boxed run that the coin belongs to; 0 for none.</summary>
    public int GroupId;

    /// <summary>Alive while the coin moves.</summary>
    public Tween MovementSequence;

    public readonly CoinTypeAndTier GetTypeAndTier() => new(Type, Tier);

    public readonly CoinInfo GetInfo() => new(Type, Tier, GroupId);
}
