using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Game;

/// <summary>What each reward id pays.</summary>
public sealed class RewardsLookup : GameConfigData
{
    private readonly Dictionary<string, RewardsContainerData> rewardsCache = [];

    /// <summary>Of two entries with one id, the first counts.</summary>
    public RewardEntry[] Rewards { get; init; } = [];

    public override string ConfigCsvFile => "RewardsData";

    public override void Init()
    {
        rewardsCache.Clear();
        foreach (var (id, container) in Rewards)
        {
            if (!string.IsNullOrEmpty(id) && container is not null)
                rewardsCache.TryAdd(id, container);
        }
    }

    public bool TryGetReward(string rewardId, [NotNullWhen(true)] out RewardsContainerData? container) =>
        rewardsCache.TryGetValue(rewardId, out container);

    /// <summary>The amount of a container that begins with a resource, as those of level results do; 0 without such an id.</summary>
    public int GetFirstResourceValue(string rewardId) =>
        TryGetReward(rewardId, out var container) ? ((ResourceReward)container.Rewards[0]).Value : 0;

    public bool ContainsReward(string rewardId) => rewardsCache.ContainsKey(rewardId);
}

/// <summary>One row of the reward table.</summary>
public sealed record RewardEntry(string Id, RewardsContainerData? RewardContainer);
