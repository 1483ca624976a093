/*
 * Init fetches the shared services, loads the stored results and starts listening for screens, so
 * it must run before the other operations. A day gets its level from AddAttachLevelForDate, is
 * looked up through TryGetAttachedLevel, and gives its entry up in SetLevelCompleted, which
 * records the win instead. These share Storage, and the two that change it save before they
 * return. IsNeedShowScreen is raised along the way and falls when the calendar is shown.
 */
using System.Collections.Frozen;

namespace Tarnwick.Game;

/// <summary>Gives every day its level, and keeps the player's results. Each change is on disk when its operation returns.</summary>
public sealed partial class CalendarLevelsService : SceneComponent
{
    public const string EventName = "Calendar";

    /// <summary>
    /// Totals of won days that send an analytics event of their own.
    /// </summary>
    private static readonly FrozenSet<int> TotalLevelsCompletedSet = [1, 2, 3, 5, 10, 20, 30, 60, 100];

    private static readonly string[] MonthKeys =
    [
        "calendar_january", "calendar_february", "calendar_march", "calendar_april", "calendar_may", "calendar_june", "calendar_july",
        "calendar_august", "calendar_september", "calendar_october", "calendar_november", "calendar_december",
    ];

    private SaveData saveData = null!;
    private RuntimeData runtimeData = null!;
    private CalendarLevelsData data = null!;
    private LocalizationService localizationService = null!;
    /// <summary>
    /// Null until Init has run, which lets Shutdown be called without it.
    /// </summary>
    private UiService? uiService;

    /// <summary>The calendar opens by itself at the next chance.</summary>
    public bool IsNeedShowScreen { get; set; }

    /// <summary>
    /// Holds only for the day on which today's level was attached; the stored date no longer
    /// matches once the day changes.
    /// </summary>
    public bool IsTodayLevelLaunched => Storage.LastLaunchTodayDateTime == GameTime.Today;
    public bool IsCalendarLevelsBought => Shared<SettingsData>.Get().OpenedShopItems.Contains(ShopItemType.CalendarLevels);
    public bool IsFeatureOpened => saveData.OpenedFeatures.Contains(FeaturePreviewType.Calendar);
    public int TotalLevelsCompleted => Storage.TotalLevelsCompleted;

    public void Init()
    {
        (saveData, runtimeData, data) = (Shared<SaveData>.Get(), Shared<RuntimeData>.Get(), Shared<CalendarLevelsData>.Get());
        (localizationService, uiService) = (Shared<LocalizationService>.Get(), Shared<UiService>.Get());
        Rewards = [.. ResolveRewards()];
        // Loading repairs the values against data, so data must be set by now. A missing or
        // unreadable file gives an empty storage.
        Storage = LoadCalendarLevelsStorage() ?? new CalendarLevelsStorage();
        // Counts from the storage, so it has to follow the load.
        LastDynamicProgress = GetCurrentCompletedDays();
        uiService.OnScreenShow += UiScreen_OnShow;
    }

    public void Shutdown() => uiService?.OnScreenShow -= UiScreen_OnShow;

    /// <summary>Asking also calls the calendar back, so that it greets the player after every level.</summary>
    public bool TryGetAttachedLevel(DateTime date, out int levelId, out int levelOrderNumber)
    {
        IsNeedShowScreen = true;
        // A day without a level answers -1 and order number 0, which real entries do not use.
        var index = IndexOfAttached(date);
        (_, levelId, levelOrderNumber) = index < 0 ? new(date, LevelId: -1, LevelOrderNumber: 0) : Storage.AttachedLevels[index];
        return index >= 0;
    }

    /// <summary>Gives the day the next level of the sequence, which it keeps until it is won.</summary>
    public int AddAttachLevelForDate(DateTime date)
    {
        // A day is the same day in every time zone.
        date = DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
        var (count, offset, next) = (data.LevelsCount, data.LevelsOffsetAfterComplete, Storage.LastLevelIndex + 1);
        // Wraps into the part from the offset on: with 100 levels and offset 20, index 100 becomes
        // 20. The offset must be below the count, or the remainder has no valid divisor.
        if (next >= count)
            next = offset + (next - count) % (count - offset);

        // Counting up first makes an empty storage's first order number 1. The day should have no
        // entry yet, since lookups stop at the first match and would not see a second.
        Storage.AttachedLevels.Add(new(date, next, ++Storage.TotalLevelsAttached));
        Storage.LastLevelIndex = next;
        if (date == GameTime.Today)
            Storage.LastLaunchTodayDateTime = date;
        IsNeedShowScreen = true;
        SaveCalendarLevelsStorage();
        return next;
    }

    /// <summary>
    /// The id is an index into the sequence, so the -1 of a day without a level must not come here.
    /// </summary>
    public SingleLevelData GetSingleLevelData(int levelId) => data[levelId];

    public bool IsLevelCompleted(DateTime date) => Storage.IsCompleted(date);

    public void SetLevelCompleted(DateTime date)
    {
        // Must come first: the report looks up the attached level, which is removed below.
        ReportCurrentLevel(ProgressionStatus.Complete);
        Storage.CompletedLevelsHashes.Add(CalendarLevelsStorage.HashOf(date));
        // Grows on each call without checking whether the day was won before, so call this once
        // for a won day.
        Storage.TotalLevelsCompleted++;
        if (IndexOfAttached(date) is >= 0 and var index)
            Storage.AttachedLevels.RemoveAt(index);
        if (TotalLevelsCompletedSet.Contains(TotalLevelsCompleted))
            Shared<GameAnalyticsService>.Get().SendEvent($"{AnalyticKeys.CalendarLevelsComplete}_{TotalLevelsCompleted}");

        // Needs the day's hash in place, so that the last open day can complete its month.
        Storage.TryCheckAndCompleteMonth(date);
        SaveCalendarLevelsStorage();
    }

    /// <summary>Tells analytics how the level being played stands.</summary>
    public void ReportCurrentLevel(ProgressionStatus status)
    {
        // The level comes from the running game, not from the date passed to SetLevelCompleted.
        var level = runtimeData.Gameplay.SingleLevel;
        TryGetAttachedLevel(level.CurrentDate, out var levelId, out var orderNumber);
        // The event is still sent after this error, with order number 0.
        if (orderNumber == 0)
            Log.Error($"Level order number is zero for current calendar level. Date: {level.CurrentDate:s}, LevelId: {levelId}");

        var tag = $"{ExtraLevelsKeys.CalendarLevelsKey}_{level.CurrentLevelData?.LevelId}";
        Shared<GameAnalyticsService>.Get().SendLevelExtraEvent(status, tag, orderNumber, EventName);
    }

    public CalendarFeatureUnlockData? GetFeatureUnlockData(FeatureType featureType) => data.GetFeatureUnlockData(featureType);

    /// <summary>
    /// Comparing with null gives false, so a feature without unlock data counts as closed.
    /// </summary>
    public bool IsCalendarFeatureOpened(FeatureType featureType) =>
        TotalLevelsCompleted >= GetFeatureUnlockData(featureType)?.TotalLevelsCompleted;

    public string GetMonthName(int month) => LocalizeMonth(month, "");

    public string GetMonthShortName(int month) => LocalizeMonth(month, "_short");

    /// <summary>The day as the player's language writes it: "Mar 17", "17 mars", "17. März".</summary>
    public string GetLevelName(int day, int month) => localizationService.Conventions.Day(day, GetMonthShortName(month));

    /// <summary>
    /// A month outside 1 to 12 finds no key and falls back to the empty one.
    /// </summary>
    private string LocalizeMonth(int month, string suffix) =>
        localizationService.TryLocalize(MonthKeys.ElementAtOrDefault(month - 1) is { } key ? key + suffix : LocalizationKeys.Empty).Text;

    /// <summary>
    /// Equality ignores the kind of a date but not its time of day, so callers must pass the same
    /// time the day was attached with.
    /// </summary>
    private int IndexOfAttached(DateTime date) => Storage.AttachedLevels.FindIndex(attached => attached.DateTime == date);

    /// <summary>
    /// Only the calendar itself lowers the flag; other screens leave it as it was.
    /// </summary>
    private void UiScreen_OnShow(UiScreenType screenType) => IsNeedShowScreen &= screenType != UiScreenType.Calendar;
}
