namespace Tarnwick.Game;

/// <summary>What things cost in gold, and how many are free each day.</summary>
public sealed class EconomicsData : GameConfigData
{
    /// <summary>What the level-up screen's ad multiplies the reward by.</summary>
    public int RewardMultiplier { get; init; }

    public int RefillOneLifePrice { get; init; }
    public int FreeUsedLivesCount { get; init; } = 5;
    public int ReviveBoardPrice { get; init; } = 250;

    /// <summary>Added to a revive's price for each earlier fail at the level, up to <see cref="MaxRevivesCount"/> of them.</summary>
    public int ReviveIncreasePrice { get; init; } = 85;

    public int MaxRevivesCount { get; init; } = 4;
    public int FreeUsedBoostersCount { get; init; } = 5;
    public BoosterEconomicData[] Boosters { get; init; } = [];
    public int CalendarStartPrice { get; init; } = 10;
    public int CalendarAdditionalChancePrice { get; init; } = 10;

    public override string ConfigCsvFile => "EconomicsData";

    public bool TryGetBoosterEconomicData(BoosterType boosterType, out BoosterEconomicData data)
    {
        var index = Array.FindIndex(Boosters, booster => booster.BoosterType == boosterType);
        data = index < 0 ? default : Boosters[index];
        return index >= 0;
    }
}

/// <summary>The price of a pack of <paramref name="Count"/> boosters.</summary>
public readonly record struct BoosterEconomicData(BoosterType BoosterType, int Price, int Count);
