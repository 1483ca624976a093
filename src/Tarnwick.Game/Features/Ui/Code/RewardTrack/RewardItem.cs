namespace Tarnwick.Game;

/// <summary>One reward in the bubble of a <see cref="RewardsPoint"/>.</summary>
public sealed class RewardItem : SceneComponent
{
    public required Image Icon { get; init; }
    public required Label AmountLabel { get; init; }

    public void Init(VisualReward reward)
    {
        Object.SetActive(true);
        (Icon.Sprite, AmountLabel.Text) = (reward.Icon, reward.RewardValue);
    }
}
