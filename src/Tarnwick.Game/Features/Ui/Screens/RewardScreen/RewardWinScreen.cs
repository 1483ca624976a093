namespace Tarnwick.Game;

/// <summary>Pays for a won board.</summary>
public sealed class RewardWinScreen : RewardScreen
{
    public override UiScreenType ScreenType => UiScreenType.Win;

    public override float Show(bool isForceShown)
    {
        // The debt ends with the grant: a save that held both would pay again at the next start.
        Shared<SaveData>.Get().FinishedLevelReward = 0;
        return base.Show(isForceShown);
    }

    protected override Sprite? GetRewardIcon(VisualReward reward) =>
        reward.Reward.IsGemReward() ? Shared<RewardsData>.Get().RewardVisuals.RewardWinGemIcon : base.GetRewardIcon(reward);
}
