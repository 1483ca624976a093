namespace Tarnwick.Game;

/// <summary>What the publisher tunes from outside. The values here hold for every member that the remote record leaves out.</summary>
public sealed class MurrelGameConfig
{
    public static MurrelGameConfig Current => Murrel.RemoteConfig.Get<MurrelGameConfig>();

    public int InterstitialAfterPlayerLevel { get; init; } = 5;

    /// <summary>Seconds without an interstitial after the game resumes.</summary>
    public float InterstitialAfterPause { get; init; } = 5;

    /// <summary>Seconds without an interstitial after the player leaves the main menu for the board.</summary>
    public float InterstitialAfterMM { get; init; } = 30;

    /// <summary>JSON; empty for no limit.</summary>
    public string RewardedAdsLimitConfig { get; init; } = "";

    /// <summary>Above 0 the bank offers every item of a cell, else only the first.</summary>
    public int ShowAllShopInApps { get; init; } = 1;

    /// <summary>Chooses the stage table.</summary>
    public int StagesConfig { get; init; }

    /// <summary>Chooses the prices, the rewards and the daily rewards together.</summary>
    public int EconomicsConfig { get; init; }

    public bool IsMainMenuEnabled { get; init; }
    public int MainMenuAfterLevel { get; init; } = 3;

    /// <summary>A game older than this asks to be updated.</summary>
    public string MinVersion { get; init; } = "";

    public bool IsHardForcedUpdate { get; init; }
    public bool IsManualFailedLevelEnabled { get; init; }
    public bool IsAdsAfterDealEnabled { get; init; }
    public bool IsWinStreakEnabled { get; init; }
    public string WinStreakEndDate { get; init; } = "";

    /// <summary>JSON that replaces the win streak's reward pools.</summary>
    public string WinStreakRewards { get; init; } = "";

    /// <summary>JSON that replaces the coins offer's rules.</summary>
    public string CoinsOfferGameplay { get; init; } = "";

    public bool IsFailChainEnabled { get; init; }
}
