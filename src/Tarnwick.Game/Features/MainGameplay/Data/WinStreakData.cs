namespace Tarnwick.Game;

/// <summary>What runs of merges pay during a win streak.</summary>
public sealed class WinStreakData
{
    /// <summary>The panel has a dot for each merge.</summary>
    public const int MostMergesPerReward = 50;

    private const int LargestReward = 1_000_000;

    private WinStreakRewardsPoolData[]? overrideRewardsPoolsPerLevel;

    public bool IsResetMergesCountOnDeal { get; init; }
    public required WinStreakRewardData FirstReward { get; init; }
    public required WinStreakRewardsPoolData[] RewardsPoolsPerLevel { get; init; }

    /// <summary>The pools in force, one for each level of the streak.</summary>
    public WinStreakRewardsPoolData[] Rewards =>
        overrideRewardsPoolsPerLevel is [_, ..] ? overrideRewardsPoolsPerLevel : RewardsPoolsPerLevel;

    /// <summary>The most merges that any reward takes.</summary>
    public int LargestTarget => Rewards.SelectMany(pool => pool.Presets).SelectMany(preset => preset.Rewards).Append(FirstReward)
        .Max(reward => reward.MergesCountToReward);

    public void Init() => overrideRewardsPoolsPerLevel = RemoteOverride.Parse<WinStreakRewardsPoolData[]>(
        MurrelGameConfig.Current.WinStreakRewards,
        "Failed to load WinStreak rewards pool override from gameConfig: ",
        pools => pools.All(HasRewards) ? null : "A pool or one of its presets is empty, or holds a reward that cannot be paid.");

    private static bool HasRewards(WinStreakRewardsPoolData pool) =>
        pool.Presets is [_, ..] && pool.Presets.All(preset => preset.Rewards is [_, ..] && preset.Rewards.All(CanBePaid));

    private static bool CanBePaid(WinStreakRewardData? reward) =>
        reward is { MergesCountToReward: > 0 and <= MostMergesPerReward, RewardAmount: >= 0 and <= LargestReward }
        && reward.RewardType != WinStreakRewardType.None && Enum.IsDefined(reward.RewardType);
}

/// <summary>The presets of one level of the streak.</summary>
public readonly record struct WinStreakRewardsPoolData(WinStreakRewardsPresetData[] Presets);

/// <summary>Rewards that are paid one after another.</summary>
public readonly record struct WinStreakRewardsPresetData(WinStreakRewardData[] Rewards);

/// <summary>One reward, and the merges that earn it.</summary>
public sealed record WinStreakRewardData(int MergesCountToReward, WinStreakRewardType RewardType, int RewardAmount);
