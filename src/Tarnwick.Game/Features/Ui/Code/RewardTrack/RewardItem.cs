/*
 * Shows a reward's icon and amount; Init also switches the object on, because items are built
 * inactive and a point initialises only as many as it has rewards.
 */
namespace Tarnwick.Game;

/// <summary>One reward in the bubble of a <see cref="RewardsPoint"/>.</summary>
public sealed class RewardItem : SceneComponent
{
    public required Image ItemIcon { get; init; }
    public required Label ItemAmount { get; init; }

    public void Init(VisualReward reward)
    {
        Object.SetActive(true);
        InitIcon(reward.Icon);
        SetItemAmount(reward.RewardValue);
    }

    public void InitIcon(Sprite? icon) => ItemIcon.Sprite = icon;

    public void SetItemAmount(string amount) => ItemAmount.Text = amount;
}
