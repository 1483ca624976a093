namespace Tarnwick.Game;

/// <summary>The rules and the feel of the board.</summary>
public sealed class GameplayData : DataSection
{
    /// <summary>Before this stage the level-up screen offers no multiplied reward.</summary>
    public int NoX2RewardLevels { get; init; }

    public int MaxLivesCount { get; init; }
    public int LivesRecoveryTimeSeconds { get; init; }
    public required BoardData Board { get; init; }
    public CoinsData Coins { get; init; } = new();
    public required BoostersData Boosters { get; init; }
    public CurtainData Curtain { get; init; } = new();
    public CageData Cage { get; init; } = new();
    public RentSlotData RentSlot { get; init; }
    public FreeCashData FreeCash { get; init; }
    public CoinsOfferData CoinsOffer { get; init; } = new();
    public required WinStreakData WinStreak { get; init; }
    public required CoinTierProgressData CoinTierProgress { get; init; }

    /// <summary>The first level's bar fills this much faster, so that a new player sees it move.</summary>
    public float FirstPlayerLevelFactor { get; init; } = 1.85f;

    /// <summary>Scores merges while the next level's number has not yet opened.</summary>
    public PlayerLevelProgressData PlayerLevelProgress { get; init; } = new();

    /// <summary>Scores merges once it has.</summary>
    public PlayerLevelProgressData PlayerLevelProgressSameTier { get; init; } = new();

    public SingleLevelParametersData SingleLevelParameters { get; init; }
    public LookAndFeelData LookAndFeel { get; init; } = new();

    public override void Init()
    {
        Boosters.Init();
        CoinsOffer.Init();
        WinStreak.Init();
    }
}

/// <summary>How many coins a merge leaves.</summary>
public sealed class CoinsData
{
    public int NewTierMergeCoinsCount { get; init; } = 1;
    public int DefaultMergeCoinsCount { get; init; } = 2;
}

/// <summary>How many seconds a rented slot stays open.</summary>
public readonly record struct RentSlotData(float RentDuration);

/// <summary>The menu's gold for an ad: how much, after how many seconds of play, and for how many seconds it is offered.</summary>
public readonly record struct FreeCashData(int Reward, float Cooldown, float Duration);
