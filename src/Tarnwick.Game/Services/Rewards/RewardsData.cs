/*
 * Holds the tables for filling chests and the icons that RewardsService reads. Init groups the
 * prepared rewards by chest type and must run before PreparedRewardsSet is read.
 */
namespace Tarnwick.Game;

/// <summary>The reward chests and the rewards' icons.</summary>
public sealed class RewardsData : DataSection
{
    public required RewardVisualsData RewardVisuals { get; init; }
    public RewardChestData[] RewardChestDatas { get; init; } = [];
    public PreparedRewardData[] PreparedRewards { get; init; } = [];

    public ILookup<RewardType, PreparedRewardData> PreparedRewardsSet { get; private set; } = null!;

    public override void Init() => PreparedRewardsSet = PreparedRewards.ToLookup(prepared => prepared.RewardChestType);

    /// <summary>
    /// The first table of a type counts. Null when there is none, on which RewardsService refuses
    /// to draw the chest.
    /// </summary>
    public RewardChestData? GetRewardChestData(RewardType rewardChestType) =>
        Array.Find(RewardChestDatas, chest => chest.RewardChestType == rewardChestType);
}

/// <summary>A chest whose content is settled in advance.</summary>
public sealed record PreparedRewardData(RewardType RewardChestType);
