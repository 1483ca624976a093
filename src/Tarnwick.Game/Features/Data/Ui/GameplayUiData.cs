namespace Tarnwick.Game;

/// <summary>Where the board stands under the HUD, and the win streak's icons.</summary>
public sealed class GameplayUiData
{
    /// <summary>From the HUD's board anchor to the board's origin.</summary>
    public float BoardOffsetZ { get; init; }

    public WinStreakRewardUiData[] WinStreakRewardsUiData { get; init; } = [];

    public WinStreakRewardUiData GetWinStreakRewardUiDataByRewardType(WinStreakRewardType rewardType) =>
        Array.Find(WinStreakRewardsUiData, reward => reward.RewardType == rewardType)
        ?? throw new KeyNotFoundException($"WinStreakRewardUiData for reward type {rewardType} not found!");
}

/// <summary>The icon of one kind of win-streak reward.</summary>
public sealed record WinStreakRewardUiData(WinStreakRewardType RewardType, Sprite Icon);
