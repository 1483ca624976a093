/*
 * Hands out rewards and keeps their progress in the profile's DailyReward section. Init must run
 * first: it loads the data and either renews the track or works out when the next day begins. From
 * then on OnFrame compares the local date with nextLocalDay, renews the track when that day comes,
 * and tells listeners. Both ways of claiming pass through Open, then record the claim and ask for
 * a save. The saved date is universal while the day turns over by local time, and AwaitNextDay
 * reconciles the two.
 */
namespace Tarnwick.Game;

/// <summary>Keeps the day's track of rewards, which are claimed in order, and the gift that renews by time.</summary>
public sealed class DailyRewardsService : SceneComponent
{
    private const int MaxFlyingIcons = 10;
    private const float IconsScatter = 0.25f;
    private const float FlightDelay = 0.1f;
    private const float IconsScale = 1.25f;

    private DailyRewardsData data = null!;
    private SaveData saveData = null!;
    private RuntimeData runtimeData = null!;
    /// <summary>
    /// The local date on which OnFrame renews the track. It can lie more than a day ahead after the
    /// clock was set back.
    /// </summary>
    private DateTime nextLocalDay;
    private bool isInited;

    /// <summary>A new day began while the game was running.</summary>
    public event Action? OnResetRewards;

    public VisualReward RewardByTime { get; private set; } = null!;

    public IReadOnlyList<VisualReward> Rewards { get; private set; } = [];

    public int LastClaimedRewardIndex
    {
        get => saveData.DailyReward.LastClaimedRewardIndex;
        set => saveData.DailyReward.LastClaimedRewardIndex = value;
    }

    /// <summary>
    /// A profile that was never reset gives the earliest date, so Init renews its track.
    /// </summary>
    public DateTime LastResetDate => saveData.DailyReward.LastResetDateUtc ?? DateTime.MinValue;

    public TimeSpan ResetTimeSpan => nextLocalDay - GameTime.Now;

    /// <summary>
    /// The subtraction comes before the ??, so a missing time gives zero, which counts as ready.
    /// The value is negative once the time has passed.
    /// </summary>
    public TimeSpan RewardByTimeResetTimeSpan => saveData.DailyReward.NextAvailableRewardByTimeUtc - GameTime.UtcNow ?? TimeSpan.Zero;

    public bool IsRewardByTimeAvailable => RewardByTimeResetTimeSpan <= TimeSpan.Zero;

    public bool AllRewardsClaimed => LastClaimedRewardIndex == Rewards.Count - 1;

    /// <summary>
    /// With 7 rewards and index 2 claimed last, 7 - 1 - 2 = 4 are left, plus one if the timed gift
    /// is ready. At -1 all 7 count.
    /// </summary>
    public int AvailableRewardsCount => Rewards.Count - 1 - LastClaimedRewardIndex + (IsRewardByTimeAvailable ? 1 : 0);

    private static EcsWorld World => Shared<EcsWorld>.Get();

    /// <summary>
    /// Takes the last tick of the local day. Five hours behind universal time, Monday ends early on
    /// universal Tuesday, so the result is Tuesday; three hours ahead, it is still Monday.
    /// </summary>
    private static DateTime UtcDateAtEndOfToday => WallClock.ToUtc(GameTime.Today.AddDays(1).AddTicks(-1)).Date;

    public void Init()
    {
        (data, saveData, runtimeData) = (Shared<DailyRewardsData>.Get(), Shared<SaveData>.Get(), Shared<RuntimeData>.Get());
        RewardByTime = data.RewardByTime.ToVisualReward();
        Rewards = [.. data.Rewards.Select(reward => reward.ToVisualReward())];

        // Only a later day renews the track: a clock that was set back must not pay a day twice.
        if (LastResetDate.Date < GameTime.UtcNow.Date)
            ResetRewards(GameTime.UtcNow.Date);
        else
            AwaitNextDay();
        isInited = true;
    }

    /// <param name="source">Where the reward's icons start from.</param>
    public bool TryClaimReward(int index, SceneObject? source)
    {
        // Only the reward right after the last claimed one passes, which rules out both repeats
        // and skips.
        if (index != LastClaimedRewardIndex + 1 || index >= Rewards.Count)
            return false;

        Open(Rewards[index].Reward, source);
        LastClaimedRewardIndex = index;
        RequestSave();
        return true;
    }

    /// <param name="source">Where the reward's icons start from.</param>
    public void ClaimRewardByTime(SceneObject? source)
    {
        if (!IsRewardByTimeAvailable)
            return;

        Open(RewardByTime.Reward, source);
        // Counted from the moment of the claim, so gifts do not pile up while one waits.
        saveData.DailyReward.NextAvailableRewardByTimeUtc = GameTime.UtcNow.AddSeconds(data.ResetTime);
        RequestSave();
    }

    protected override void OnFrame()
    {
        if (!isInited || GameTime.Today < nextLocalDay)
            return;

        // The track is booked for the whole local day, or a restart on that day's second universal date would renew it again.
        ResetRewards(UtcDateAtEndOfToday);
        OnResetRewards?.Invoke();
    }

    private static void RequestSave() => World.NewEntityWith(new SaveProgressRequest { Reason = SaveReason.DailyRewardClaimed });

    private void ResetRewards(DateTime dateUtc)
    {
        // The whole section is replaced, so the track returns to -1 and the timed gift is ready
        // again as well.
        saveData.DailyReward = new DailyRewardSaveContent { LastResetDateUtc = dateUtc };
        AwaitNextDay();
    }

    private void AwaitNextDay()
    {
        // If the saved date is Wednesday and the clock now says Monday, with local time equal to
        // universal, 2 days are already paid. The next renewal is then Monday + 3, Thursday.
        // Normally the difference is 0 or less and tomorrow is next.
        var daysPaidAhead = Math.Max((LastResetDate.Date - UtcDateAtEndOfToday).Days, 0);
        nextLocalDay = GameTime.Today.AddDays(1 + daysPaidAhead);
    }

    private void Open(Reward reward, SceneObject? source)
    {
        var analytics = Shared<GameAnalyticsService>.Get();
        switch (reward)
        {
            case ResourceReward resource:
                OpenResource(resource, source ?? Shared<HudService>.Get().Object);
                break;
            case InfinityLivesReward lives:
                World.NewEntityWith(new AddInfinityLivesRequest { Duration = lives.Duration });
                analytics.SendEvent(AnalyticKeys.ApplyInfinityLives);
                break;
            case BoosterReward booster:
                var income = analytics.GetBoosterIncomeData(booster.Placement);
                runtimeData.Boosters.IncrementBoosterValue(booster.BoosterType, booster.Value, income);
                break;
        }
    }

    private void OpenResource(ResourceReward reward, SceneObject source)
    {
        var (flights, type) = (Shared<UiCollectCurrencyService>.Get(), reward.ResourceType);
        // The fake counter goes on before the amount rises and off when the icons land. The amount
        // itself is credited at once and does not wait for the flight.
        flights.EnableResourceFakeCounter(this, type);
        runtimeData.Resources.IncrementResourceValue(type, reward.Value, reward.Placement);
        // One icon per unit up to the limit: a reward of 3 sends 3 icons, a reward of 500 sends
        // 10.
        flights.FlyCurrency(type, reward.Value, Math.Min(reward.Value, MaxFlyingIcons), source.Transform.Position, OnLanded,
            isNeedStartOffset: true, customOffset: IconsScatter, startDelay: FlightDelay, customScale: IconsScale);

        void OnLanded()
        {
            SoundHelper.PlayRewardSound(reward);
            flights.DisableResourceFakeCounter(this, type);
        }
    }
}
