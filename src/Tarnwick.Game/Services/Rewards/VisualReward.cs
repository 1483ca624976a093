/*
 * Pairs a reward with its icon and description and passes questions about amount and kind on to
 * it, so views match the wrapper as they would the reward inside.
 */
namespace Tarnwick.Game;

/// <summary>A reward as a screen shows it.</summary>
public sealed class VisualReward(Reward reward, Sprite? icon, string description) : Reward
{
    public Reward Reward { get; } = reward;
    public Sprite? Icon { get; } = icon;
    public string Description { get; } = description;

    public override string RewardValue => Reward.RewardValue;

    public override string PrettyRewardValue => Reward.PrettyRewardValue;

    public override RewardInfo RewardInfo => Reward.RewardInfo;
}
