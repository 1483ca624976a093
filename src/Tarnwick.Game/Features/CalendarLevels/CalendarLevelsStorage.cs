namespace Tarnwick.Game;

/// <summary>The content of the calendar's file.</summary>
public sealed class CalendarLevelsStorage
{
    /// <summary>Days that were started and are not yet won.</summary>
    public List<AttachedCalendarLevelSaveContent> AttachedLevels { get; init => field = value ?? []; } = [];

    /// <summary>Won days of months that still have others to win.</summary>
    public List<int> CompletedLevelsHashes { get; init => field = value ?? []; } = [];

    /// <summary>The first days of months that are won throughout.</summary>
    public List<int> CompletedMonthHashes { get; init => field = value ?? []; } = [];

    public DateTime LastLaunchTodayDateTime { get; set; }
    public int LastLevelIndex { get; set; } = -1;
    public int TotalLevelsAttached { get; set; }

    /// <summary>Counts whole cycles, not chests.</summary>
    public int TotalRewardsClaimed { get; set; }

    public int TotalLevelsCompleted { get; set; }

    /// <summary>The chests of the current cycle that are claimed, by index.</summary>
    public List<int> ClaimRewards { get; init => field = value ?? []; } = [];

    /// <summary>The key under which a day is stored.</summary>
    public static int HashOf(DateTime date) => unchecked((int)date.Ticks ^ (int)(date.Ticks >> 32));

    /// <summary>Takes out whatever names a level or a chest that there is not, and tells whether there was any. Won days stay.</summary>
    public bool Repair(CalendarLevelsData data)
    {
        var faults = AttachedLevels.RemoveAll(attached => attached.LevelId < 0 || attached.LevelId >= data.LevelsCount)
            + ClaimRewards.RemoveAll(index => index < 0 || index >= data.Rewards.Length);
        LastLevelIndex = Limit(LastLevelIndex, -1, ProfileRepair.MostProgress);
        TotalLevelsAttached = Limit(TotalLevelsAttached, 0, ProfileRepair.MostProgress);
        TotalLevelsCompleted = Limit(TotalLevelsCompleted, 0, ProfileRepair.MostProgress);
        TotalRewardsClaimed = Limit(TotalRewardsClaimed, 0, ProfileRepair.MostProgress);
        return faults > 0;

        int Limit(int value, int least, int most)
        {
            if (value >= least && value <= most)
                return value;
            faults++;
            return least;
        }
    }

    public bool IsCompleted(DateTime date) =>
        CompletedLevelsHashes.Contains(HashOf(date)) || CompletedMonthHashes.Contains(HashOf(date.FirstOfMonth));

    /// <summary>Folds a month that is won throughout into one key.</summary>
    public bool TryCheckAndCompleteMonth(DateTime date)
    {
        var days = date.DaysOfMonth.Select(HashOf).ToList();
        if (!days.TrueForAll(CompletedLevelsHashes.Contains))
            return false;

        days.ForEach(day => CompletedLevelsHashes.Remove(day));
        CompletedMonthHashes.Add(days[0]);
        return true;
    }
}

/// <summary>A day's level, by its index in the sequence. The order number counts attachments from 1.</summary>
public readonly record struct AttachedCalendarLevelSaveContent(DateTime DateTime, int LevelId, int LevelOrderNumber);
