namespace Tarnwick.Game;

/// <summary>Anything that holds rewards.</summary>
public interface IRewardContainer
{
    List<Reward> Rewards { get; }
}

/// <summary>Rewards that are earned at a point of some progress.</summary>
public interface IProgressRewardsContainer : IRewardContainer
{
    int GetProgress { get; }
}

/// <summary>What one reward id pays.</summary>
public class RewardsContainerData : IRewardContainer
{
    public List<Reward> Rewards { get; init; } = [];

    /// <summary>Where analytics are told that the income came from.</summary>
    public string Placement { get; init; } = "";

    public void Add(Reward reward) => Rewards.Add(reward);

    /// <summary>The copy shares no reward with the tuning, so it may be changed.</summary>
    public RewardsContainerData Clone() => new() { Placement = Placement, Rewards = Rewards.ConvertAll(Copy) };

    private static Reward Copy(Reward reward) => reward switch
    {
        ResourceReward source =>
            new ResourceReward { ResourceType = source.ResourceType, Value = source.Value, Placement = source.Placement },
        BoosterReward source => new BoosterReward { BoosterType = source.BoosterType, Value = source.Value, Placement = source.Placement },
        InfinityLivesReward source => new InfinityLivesReward { Duration = source.Duration },
        VisualReward source => new VisualReward(Copy(source.Reward), source.Icon, source.Description),
        _ => throw new InvalidOperationException($"Unknown reward type {reward.GetType().Name}"),
    };
}
