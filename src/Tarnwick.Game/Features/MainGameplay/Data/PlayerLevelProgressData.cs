namespace Tarnwick.Game;

/// <summary>What a merge adds to the level's bar, by how far its number lies below the level's target.</summary>
public sealed class PlayerLevelProgressData
{
    public float HighestTierScoreFactor { get; init; } = 0.85f;
    public float HighestTierMinus1ScoreFactor { get; init; } = 0.085f;
    public float HighestTierMinus2ScoreFactor { get; init; } = 0.0215f;
    public float HighestTierMinus3ScoreFactor { get; init; } = 0.01925f;
    public float HighestTierMinus4ScoreFactor { get; init; } = 0.00975f;
    public float DefaultScoreFactor { get; init; } = 0.0061f;
}
