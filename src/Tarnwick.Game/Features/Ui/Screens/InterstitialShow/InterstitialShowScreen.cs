namespace Tarnwick.Game;

/// <summary>Warns of an ad a moment before it starts, and names the reward that follows it.</summary>
public sealed class InterstitialShowScreen : UiScreenWithAnimation
{
    public override UiScreenType ScreenType => UiScreenType.InterstitialShow;
    public required LocalizedUiTextLabel RewardLabel { get; init; }

    public override float Show(bool isForceShown)
    {
        if (MurrelGameConfig.Current.IsAdsAfterDealEnabled)
            RewardLabel.ForcedLocalize(DescribeReward(), isText: true);
        return base.Show(isForceShown);
    }

    // The screen is built afresh for every showing, so the label still holds its authored line.
    private string DescribeReward() =>
        Shared<RewardsLookup>.Get().TryGetReward(RewardId.AfterInter, out var container) && container.Rewards is [var first, ..]
            ? $"{RewardLabel.Label.Text}\n+{first.RewardValue} <sprite=0>"
            : "";
}
