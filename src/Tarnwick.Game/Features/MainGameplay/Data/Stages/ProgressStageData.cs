namespace Tarnwick.Game;

/// <summary>One stage: the coins that reach it, its player level, and the special coins and slots that it is played with.</summary>
public sealed record ProgressStageData
{
    public CoinsPackData TargetCoinsPack { get; init; }

    /// <summary>Reaching the stage is a level-up. A board's last number is not one: it wins the board instead.</summary>
    public bool IsRealCheckPoint { get; init; }

    public int PlayerLevel { get; init; }

    /// <summary>A deal adds special coins only while the whole board has fewer groups of them than this.</summary>
    public int MaxGroupCountByDeal { get; init; }

    public FeatureDealData RainbowCoinsDealData { get; init; }
    public FeatureDealData HiddenCoinsDealData { get; init; }
    public FeatureDealData TiedCoinsDealData { get; init; }
    public StageFeatureDealData FrozenCoinsDealData { get; init; }
    public BoxFeatureDealData BoxCoinsDealData { get; init; }
    public CurtainFeatureDealData CurtainDealData { get; init; } = new() { CoinsCounts = [] };
    public CageFeatureDealData CageDealData { get; init; } = new() { CoinsCounts = [] };
    public SlotsSnapshot Slots { get; init; } = new();

    public ProgressStageData Copy() => this with { Slots = Slots.Copy() };
}
