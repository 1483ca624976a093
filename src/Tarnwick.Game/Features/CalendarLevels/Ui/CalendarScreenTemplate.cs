/*
 * Puts together the calendar's panel: header, weekday names, day grid, chest track and play
 * buttons. Build creates the parts, collects their components through out parameters and lists,
 * and hands them to one CalendarScreen. No dates or month names are set here, as the screen writes
 * them when it opens.
 */
namespace Tarnwick.Game;

internal static class CalendarScreenTemplate
{
    /// <summary>
    /// A month of 31 days that starts in the last column needs 6 + 31 = 37 cells, more than five
    /// rows of 7 hold.
    /// </summary>
    private const int Weeks = 6;
    private const float TileSpacing = 9;

    private static readonly Vector2 TileSize = new(106, 96);

    public static SceneObject Build()
    {
        // ToArray matters: the tiles are read again for the grid and for the screen, and a lazy
        // sequence would build a second set that is never shown.
        var tiles = Enumerable.Range(0, Weeks * MonthExtensions.DaysInWeek).Select(_ => Tile()).ToArray();
        List<LocalizedUiTextLabel> weekdays = [];
        // Each call also adds its label to the list, from left to right, which is the order in
        // which InitWeek pairs labels with days.
        var weekdayRow = Ui.Row(TileSpacing, [.. Enumerable.Range(0, MonthExtensions.DaysInWeek).Select(_ => Weekday(weekdays))]);
        var header = Ui.Row(20,
            Kit.IconButton(Tone.Neutral, Glyph.Previous, out var previous, 92),
            Kit.Text(TextStyle.Ink(68), null, out var month).Wide(480),
            Kit.IconButton(Tone.Neutral, Glyph.Next, out var next, 92));
        // The sticker for a month that is won throughout ignores the layout, so it lies over the
        // grid instead of taking a cell.
        var grid = Ui.Grid(MonthExtensions.DaysInWeek, TileSize, TileSpacing, tiles.Select(tile => tile.Object))
            .Holding(Kit.Sticker("calendar_all_clear", out _, Tone.Bonus).Sized(320, 84)
                .IgnoringLayout().Pinned(Anchor.BottomRight, -180, 44).As(out var allClear));
        var panel = Kit.Panel(Kit.Ribbon("game_calendar", out _), out var close,
            Ui.Column(10, header, weekdayRow, grid),
            CalendarTrackTemplate.Build(out var days, out var track),
            CalendarButtonsTemplate.Build(out var plainView, out var payView));

        return Kit.Screen("Calendar", panel).With(new CalendarScreen
        {
            Root = panel.Rect,
            CloseButton = close,
            PreviousMonthButton = previous,
            NextMonthButton = next,
            LocalizedMonthNameLabel = month,
            WeekdayLabels = weekdays,
            CalendarDaysTiles = tiles,
            AllLevelsClear = allClear,
            CompleteDaysLabel = days,
            RewardsProgressBar = track,
            PlayButtonsView = plainView,
            PlayButtonsViewWithPay = payView,
        });
    }

    // The screen names the days, in the week of the player's language.
    private static SceneObject Weekday(List<LocalizedUiTextLabel> labels)
    {
        // As wide as a tile and spaced like the grid, so each name stands over its column.
        var node = Kit.Text(TextStyle.Ink(32), null, out var label).Wide(TileSize.X);
        labels.Add(label);
        return node;
    }

    private static CalendarDayTile Tile()
    {
        // Filled by Day while the views below are built: five labels, one for each look but the
        // empty one.
        List<Label> texts = [];
        Dictionary<CalendarDayState, SceneObject> views = new()
        {
            [CalendarDayState.Empty] = Ui.Node("Empty"),
            [CalendarDayState.Closed] = Ui.Node(new Shape { CornerRadius = 28, Fill = Palette.PaperWell },
                Day(TextStyle.Ink(44) with { Color = Palette.Ink.WithAlpha(0.5f) })),
            [CalendarDayState.SelectedClosed] = Raised(Tone.Locked, InCorner(Kit.Icon(Art.Lock, 46))),
            [CalendarDayState.Opened] = Raised(Tone.Neutral),
            [CalendarDayState.Selected] = Raised(Tone.Bonus, InCorner(Kit.Warning(out var pointer, 46))),
            [CalendarDayState.Completed] = Raised(Tone.GoOn, InCorner(Kit.Icon(Art.Star, 50))),
        };
        // All looks are stacked in the same area and start hidden; the tile's first change of
        // state shows one.
        return Kit.Tappable(Ui.Node("Day", views.Values.Select(view => view.Stretched().Inactive())), out var button)
            .Add(new CalendarDayTile { Button = button, StateViews = views, AllStatesDayText = texts, WarningPointer = pointer });

        SceneObject Raised(Tone tone, params SceneObject[] marks) => Kit.Slab(tone, out _, [Day(TextStyle.On(tone, 46)), .. marks]);

        SceneObject Day(TextStyle style)
        {
            var node = Kit.Label(style, out var label).Stretched();
            // A label missing from this list would never get its day number.
            texts.Add(label);
            return node;
        }
    }

    private static SceneObject InCorner(SceneObject mark) => mark.Pinned(Anchor.TopRight, -14, -8);
}
