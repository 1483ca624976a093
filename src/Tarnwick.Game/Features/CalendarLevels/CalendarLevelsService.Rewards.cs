namespace Tarnwick.Game;

// The track of chests. A full cycle stands still until all its chests are claimed; days won meanwhile count for the next.
public sealed partial class CalendarLevelsService
{
    public IReadOnlyList<IProgressRewardsContainer> Rewards { get; private set; } = [];

    /// <summary>The days that the track last showed, from which it fills next time.</summary>
    public int LastDynamicProgress { get; set; }

    public int TotalRewardsDay => data.RewardDaysCount;

    public int GetCurrentCompletedDays() =>
        Storage.TotalRewardsClaimed < TotalLevelsCompleted / TotalRewardsDay ? TotalRewardsDay : TotalLevelsCompleted % TotalRewardsDay;

    /// <returns>The won days of the cycle if a chest stands exactly there, else -1.</returns>
    public int GetCurrentAvailableReward(out int rewardIndex)
    {
        var days = GetCurrentCompletedDays();
        rewardIndex = Array.FindIndex(data.Rewards, reward => reward.DayIndex + 1 == days);
        return rewardIndex < 0 ? -1 : days;
    }

    public bool IsRewardClaimed(int index) => Storage.ClaimRewards.Contains(index);

    public bool TryClaimReward(int index)
    {
        if (IsRewardClaimed(index) || index >= Rewards.Count)
            return false;

        Shared<RewardsService>.Get().RegisterReward(data.Rewards[index].RewardId, isIncludeNoAds: false, RewardType.SilverChest);
        uiService!.ShowScreen(UiScreenType.RewardCalendarChest);
        Storage.ClaimRewards.Add(index);
        if (Storage.ClaimRewards.Count >= Rewards.Count)
        {
            Storage.ClaimRewards.Clear();
            Storage.TotalRewardsClaimed++;
            LastDynamicProgress = GetCurrentCompletedDays();
        }

        IsNeedShowScreen = true;
        SaveCalendarLevelsStorage();
        return true;
    }

    private IEnumerable<CalendarRewardsContainerData> ResolveRewards()
    {
        foreach (var (rewardId, dayIndex) in data.Rewards)
        {
            if (Shared<RewardsLookup>.Get().TryGetReward(rewardId, out var found))
                yield return new() { Rewards = found.Clone().Rewards, Placement = found.Placement, DayIndex = dayIndex };
        }
    }
}
