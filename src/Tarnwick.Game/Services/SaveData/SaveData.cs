namespace Tarnwick.Game;

/// <summary>
/// The player's whole profile: one object for the run, changed in place. The fields' names and order are the save file's,
/// and a member that a file lacks keeps the value given here.
/// </summary>
public sealed class SaveData
{
    public int Version;
    public int MigrationNumber;
    public DateTime CreatedAtUtc = GameTime.UtcNow;
    public DateTime MigrationRanLastTimeUtc;
    public int SessionCount;

    public int RewardedAdsShownCount;
    public DateTime? RewardedAdsFirstShownTime = DateTime.MinValue;

    /// <summary>How many boards the player has won.</summary>
    public int TableIndex;
    public int StageIndex;
    public int PlayerLevel;
    public float NextPlayerLevelProgressPercent;

    /// <summary>Fails in a row at the current level.</summary>
    public int FailLevelChain;
    public int OpenedSlotsCount;

    /// <summary>How many of the lowest coin numbers are no longer dealt.</summary>
    public int ClosedCoinCount;
    public float RentSlotTimeLeft;
    public int FirstOpenedCoinNumber;
    public int LastOpenedCoinNumber;
    public int LastShownMenuCoinNumber;

    /// <summary>The slots come from the board's initial table rather than from the stage.</summary>
    public bool IsSetInitialSlotsSnapshot;
    public CoinsPacksSnapshot CoinsPacksSnapshot = new();

    /// <summary>The board from which a failed level starts again.</summary>
    public CoinsPacksSnapshot CheckPointCoinsPacksSnapshot = new();
    public bool IsBoardNoMoreMoves;
    public DateTime? LastFailDateTimeUtc;

    public bool IsStartResourcesWasGiven;
    public List<ResourceSaveContent> Resources = [];
    public List<BoosterSaveContent> Boosters = [];
    public List<BoosterType> OpenedBoosters = [];
    public DateTime? FreeUsedBoostersResetTimeUtc;

    public List<HudElementType> OpenedControlItems = [];
    public List<FeaturePreviewType> OpenedFeatures = [];
    public List<FeaturePreviewType> PendingFeaturePreviews = [];

    public bool IfFirstCoinsOfferTaken;
    public float CoinsOfferCooldown;
    public int CoinsOfferShowsCount;

    public bool IsMainMenuWasShown;
    public long MainMenuWinOrFailEnteringCount;
    public long MainMenuSimpleSwitchEnteringCount;

    public NarrativeProgress NarrativeProgress = new();

    /// <summary>Seconds played in all sessions.</summary>
    public float TotalPlayTime;

    public int FreeUsedLivesCount;
    public DateTime? StartLivesRecoveryTimeUtc;
    public DateTime? InfiniteLivesEndTimeUtc;
    public DateTime? FreeUsedLivesResetTimeUtc;
    public DateTime? LastSessionTimeUtc;

    /// <summary>The win streak's level. Stored profiles fix the spelling.</summary>
    public int WinSteakLevel;
    public int LastWinStreakDynamicLevel;
    public int WinStreakMergesCount;
    public int WinStreakCurrentPresetIndex;
    public int WinStreakCurrentRewardIndex = -1;
    public bool IsFirstWinStreakRewardTaken;

    /// <summary>Gold that a finished level has earned and its screen has not yet paid.</summary>
    public int FinishedLevelReward;

    public DailyRewardSaveContent DailyReward = new();
    public EventsSaveContent EventsSaveContent = new();

    /// <summary>Null once a race has been cleared, until the next one starts.</summary>
    public TournamentSaveContent? TournamentSaveContent = new();
    public TimeLimitedOfferSaveContent? TimeLimitedOfferSaveContent;

    /// <summary>Purchases whose goods this profile holds, and that the store may still count as undelivered: "id#receipt".</summary>
    public List<string> DeliveredPurchases = [];
}
