/*
 * Fills the grid with a month and keeps track of which day is selected. ShowMonth rebuilds the
 * tiles, then the header, then the play buttons, in that order because the buttons depend on the
 * selection that the rebuild makes. InitWeek must have run before, as the first day of the week
 * decides where the month starts in the grid. Taps reach SelectDay through the tiles' shared
 * event.
 */
namespace Tarnwick.Game;

public sealed partial class CalendarScreen
{
    private DateTime shownMonth;
    private DayOfWeek firstDayOfWeek;

    public required Button PreviousMonthButton { get; init; }
    public required Button NextMonthButton { get; init; }
    public required LocalizedUiTextLabel LocalizedMonthNameLabel { get; init; }

    /// <summary>The names over the grid's seven columns.</summary>
    public required IReadOnlyList<LocalizedUiTextLabel> WeekdayLabels { get; init; }

    /// <summary>Row by row, in weeks that begin where the player's language begins them.</summary>
    public required IReadOnlyList<CalendarDayTile> CalendarDaysTiles { get; init; }

    public required SceneObject AllLevelsClear { get; init; }
    /// <summary>
    /// Null when the shown month has no day left to play.
    /// </summary>
    public CalendarDayTile? SelectedCalendarDayTile { get; private set; }

    private void InitWeek()
    {
        firstDayOfWeek = services.Localization.FirstDayOfWeek;
        // Monday, for example, gives the key calendar_monday_short.
        foreach (var (label, day) in WeekdayLabels.Zip(firstDayOfWeek.Week))
            label.ForcedLocalize($"calendar_{day.ToString().ToLowerInvariant()}_short");
    }

    /// <summary>
    /// Expects the first day of a month: the offset in the grid and the limits of the header are
    /// both reckoned from it.
    /// </summary>
    private void ShowMonth(DateTime firstDay)
    {
        shownMonth = firstDay;
        BuildCalendar();
        UpdateMonthHeader();
        UpdatePlayView();
    }

    /// <summary>The latest day that can be played is selected.</summary>
    private void BuildCalendar()
    {
        SelectedCalendarDayTile = null;
        // A month covers only part of the grid, so leftovers of the one before must be wiped
        // first.
        foreach (var tile in CalendarDaysTiles)
            tile.SetEmpty();

        // If the month begins on a Wednesday and the week on Monday, (3 - 1 + 7) % 7 = 2 tiles
        // stay empty. Zip stops after the month's last day.
        foreach (var (tile, date) in CalendarDaysTiles.Skip(shownMonth.DaysIntoWeek(firstDayOfWeek)).Zip(shownMonth.DaysOfMonth))
        {
            tile.Init(date);
            if (Calendar.IsLevelCompleted(date))
                tile.SetCompleted();
            else if (date > GameTime.Today)
                tile.SetClosed();
            else
                (SelectedCalendarDayTile = tile).SetOpened();
        }

        SelectedCalendarDayTile?.SetSelected();
        AllLevelsClear.SetActive(shownMonth.DaysOfMonth.All(Calendar.IsLevelCompleted));
    }

    private void UpdateMonthHeader()
    {
        var limits = Shared<GameplayData>.Get().SingleLevelParameters;
        PreviousMonthButton.IsInteractable = shownMonth > new DateTime(limits.MinYearForCalendar, limits.MinMonthForCalendar, 1);
        NextMonthButton.IsInteractable = shownMonth < GameTime.Today.FirstOfMonth;
        LocalizedMonthNameLabel.ForcedLocalize(Calendar.GetMonthName(shownMonth.Month), isText: true);
    }

    private void SelectDay(CalendarDayTile tile)
    {
        var isFuture = tile.Date > GameTime.Today;
        // Empty, won and already selected tiles ignore the tap; a future day reacts only while ads
        // are rationed.
        if (tile.State is not (CalendarDayState.Opened or CalendarDayState.Closed) || (isFuture && !IsAdsLimited))
            return;

        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        // The old tile returns to the look its date calls for. With no selection the comparison
        // with null is false and the other branch does nothing.
        if (SelectedCalendarDayTile?.Date > GameTime.Today)
            SelectedCalendarDayTile.SetClosed();
        else
            SelectedCalendarDayTile?.SetOpened();

        if (isFuture)
            tile.SetCloseSelected();
        else
            tile.SetSelected();
        SelectedCalendarDayTile = tile;
        // A selected future day leaves no play buttons, because UpdatePlayView counts only days up
        // to today as a selection.
        UpdatePlayView();
    }
}
