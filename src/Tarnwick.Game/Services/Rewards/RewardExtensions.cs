namespace Tarnwick.Game;

/// <summary>Questions about rewards of any kind.</summary>
public static class RewardExtensions
{
    /// <summary>True for gold, the currency that the store calls gems.</summary>
    public static bool IsGemReward(this Reward? reward) => reward is ResourceReward { ResourceType: ResourceType.Gold };
}
