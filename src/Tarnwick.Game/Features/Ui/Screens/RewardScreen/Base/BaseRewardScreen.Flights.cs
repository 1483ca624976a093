namespace Tarnwick.Game;

// The flights outlive the screen's object, so nothing that runs on arrival may touch it.
public abstract partial class BaseRewardScreen
{
    private readonly List<RewardItemView> pendingFlyViews = [];
    private int pendingFlyCount;

    /// <summary>Sends every reward to its counter, and closes the screen at once.</summary>
    protected void LaunchRewards()
    {
        // The launch counts as a flight itself, so that one which ends on the spot does not end them all.
        pendingFlyCount = 1;
        var (delay, previous) = (0f, RewardType.None);
        foreach (var entry in BuildRewardEntries())
        {
            if (!uiCollectCurrencyService.HasRewardHud(entry.Reward))
            {
                entry.View.Object.Destroy();
                uiCollectCurrencyService.UnfreezeRewardCounter(entry.Reward);
                continue;
            }

            if (previous != RewardType.None && (entry.Reward.Type != previous || previous == RewardType.Booster))
                delay += uiData.CollectFlow.RewardFlyDelay;
            previous = entry.Reward.Type;
            ReparentView(entry.View);
            LaunchFly(entry, delay);
        }

        rewardViews.Clear();
        UiService.HideScreen(ScreenType, isImmediately: true);
        CountFlyAsFinished();
    }

    protected virtual void OnAllFliesComplete()
    {
        UnfreezeCounters();
        pendingFlyViews.ForEach(view => view.Object.Destroy());
        pendingFlyViews.Clear();
    }

    // Boosters lead, then endless lives, and the currencies close the procession.
    private List<RewardEntry> BuildRewardEntries() =>
    [
        .. CurrentRewardContainer.Rewards
            .Zip(rewardViews, (visual, view) => new RewardEntry(visual.Reward, view.Transform.Position, view))
            .OrderBy(entry => (entry.Reward is not (BoosterReward or InfinityLivesReward), entry.Reward.Type, entry.Reward.RewardInfo.Id)),
    ];

    private void ReparentView(RewardItemView view)
    {
        view.Object.SetParent(uiCollectCurrencyService.AnimationFlowTransform);
        view.HideLabel();
        view.Rect.LocalScale = Vector3.One;
        pendingFlyViews.Add(view);
    }

    private void LaunchFly(RewardEntry entry, float delay)
    {
        var (reward, position, view) = entry;
        pendingFlyCount++;
        if (reward is BoosterReward booster)
        {
            // The view itself flies, and the flight disposes of it.
            if (uiCollectCurrencyService.FlySingleBooster(booster.BoosterType, booster.Value, view.Image.Rect, Arrive, delay, view.Rect))
                pendingFlyViews.Remove(view);
            else
                view.Object.SetActive(false);
            return;
        }

        var (type, value, icons) = reward is ResourceReward resource
            ? (resource.ResourceType, resource.Value, resource.Value)
            : (ResourceType.Lives, 0, 1);
        Tween.Delay(delay, () => view.Object.SetActive(false), view);
        uiCollectCurrencyService.FlyCurrency(type, value, icons, position, Arrive, isNeedStartOffset: true, startDelay: delay);

        void Arrive() => OnFlyComplete(reward);
    }

    private void OnFlyComplete(Reward reward)
    {
        if (reward is InfinityLivesReward)
            uiCollectCurrencyService.UnfreezeRewardCounter(reward);
        SoundHelper.PlayRewardSound(reward);
        CountFlyAsFinished();
    }

    private void CountFlyAsFinished()
    {
        if (--pendingFlyCount <= 0)
            OnAllFliesComplete();
    }

    private readonly record struct RewardEntry(Reward Reward, Vector3 Position, RewardItemView View);
}
