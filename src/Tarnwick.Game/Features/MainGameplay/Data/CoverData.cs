namespace Tarnwick.Game;

/// <summary>The size of a cover whose stage names none, and its flight onto the board.</summary>
public abstract class CoverData
{
    public int DefaultCoinsCount { get; init; } = 3;
    public float FlyDuration { get; init; } = 0.55f;
    public float FlyParabolaHeight { get; init; } = 1.5f;
}

/// <summary>The tuning of cages.</summary>
public sealed class CageData : CoverData;

/// <summary>The tuning of curtains, and the span from which the number that opens one is drawn.</summary>
public sealed class CurtainData : CoverData
{
    public int MaxTierOffset { get; init; } = 2;
    public int CoinTierRange { get; init; } = 2;
}
