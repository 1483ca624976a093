namespace Tarnwick.Game;

/// <summary>What a run of merges pays during a win streak.</summary>
public enum WinStreakRewardType
{
    None = 0,
    SoftCurrency = 10,
    HighTierCoin = 20,
    RainbowCoin = 30,
}
