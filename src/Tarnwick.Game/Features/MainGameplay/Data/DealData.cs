namespace Tarnwick.Game;

/// <summary>How many coins a deal brings, board by board.</summary>
public sealed class DealData : DataSection
{
    public required DealLevelData[] DealLevelDatas { get; init; }

    /// <summary>The last row serves all later boards.</summary>
    public DealLevelData GetCurrentDealLeveData(int index) => DealLevelDatas[Math.Min(index, DealLevelDatas.Length - 1)];
}

/// <summary>The deal on one board.</summary>
public sealed class DealLevelData
{
    public int MinHighBoundForDealSystem { get; init; }
    public int MaxHighBoundForDealSystem { get; init; }
    public int MinLowBoundForDealSystem { get; init; }
    public int MaxLowBoundForDealSystem { get; init; }

    /// <summary>The most coins of the newest number that a slot is dealt. With 0 that number must be earned by merges alone.</summary>
    public int LastOpenedCoinDealMaxCount { get; init; }

    public int SecondToLastOpenedCoinDealMaxCount { get; init; }
    public int ThirdOpenedCoinDealMaxCount { get; init; }

    /// <summary>From this number on, opening a number closes the lowest one.</summary>
    public int StartDeleteCoinAfterLevelX { get; init; }

    public int DeleteCoinEveryXLevel { get; init; }

    /// <summary>Hidden coins are dealt only to a board with at least so many open slots.</summary>
    public int CanDealHiddenCoinAfterSlotX { get; init; }
}
