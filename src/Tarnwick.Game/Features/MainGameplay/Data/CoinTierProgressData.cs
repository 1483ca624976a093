namespace Tarnwick.Game;

/// <summary>The milestones of the first boards; those of later boards follow from the last section.</summary>
public sealed class CoinTierProgressData
{
    public required CoinTierProgressSectionData[] Sections { get; init; }
}

/// <summary>The coin numbers shown as one board's milestones. The last one wins the board.</summary>
public sealed class CoinTierProgressSectionData
{
    public required int[] CoinTiers { get; init; }
}
