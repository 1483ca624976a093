namespace Tarnwick.Game;

// TODO: the texts of the amounts, and the other kinds.
/// <summary>Something that the player is given.</summary>
public abstract class Reward;

/// <summary>An amount of a resource.</summary>
public sealed class ResourceReward : Reward
{
    public ResourceType ResourceType { get; set; }
    public int Value { get; set; }
}

/// <summary>Boosters of one kind.</summary>
public sealed class BoosterReward : Reward
{
    public BoosterType BoosterType { get; set; }
    public int Value { get; set; }
}

/// <summary>Seconds of play that cost no life.</summary>
public sealed class InfinityLivesReward : Reward
{
    public int Duration { get; set; }
}
