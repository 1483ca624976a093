namespace Tarnwick.Game;

/// <summary>The tiles that lead to the game's side features.</summary>
internal static class WidgetTemplate
{
    /// <summary>How far a caption's plate may grow past its tile, which stands close to the screen's edge.</summary>
    private const float PlateReach = 1.1f;

    private const float PlateEnd = 8;

    public static SceneObject Calendar(HudLayout layout) =>
        Tile(layout.CalendarWidget, Tone.Neutral, Art.Calendar, out var button, out _, out var title)
            .With(new CalendarWidgetHudElement { OpenButton = button, LocalizedTitleLabel = title })
            .SlidingFrom(Anchor.Left);

    public static SceneObject Events(HudLayout layout) =>
        Tile(layout.EventsWidget, Tone.Neutral, Art.Trophy, out var button, out var icon, out var timer)
            .Holding(Kit.Badge(out var position, Tone.Bonus).Pinned(Anchor.TopRight, -22, -12).As(out var badge))
            .With(new EventWidgetHudElement
            {
                OpenEventButton = button,
                EventIcon = icon,
                LocalizedTimerLabel = timer,
                PlayerPositionLabel = position,
                PlayerPositionRoot = badge,
            })
            .SlidingFrom(Anchor.Left);

    public static SceneObject DailyRewards(HudLayout layout) =>
        Tile(layout.DailyRewards, Tone.Neutral, Art.Gift, out _, out _, out _, "daily_widget")
            .Holding(Kit.WarningCount(out var pointer).Pinned(Anchor.TopRight, -22, -12))
            .With(new DailyRewardsHudElement { WarningPointer = pointer })
            .SlidingFrom(layout.DailyRewards.Center.X < 0 ? Anchor.Left : Anchor.Right);

    /// <summary>A button with a picture, over a plate with one line, or two where a language's words need them.</summary>
    public static SceneObject Tile(HudPlace place, Tone tone, Sprite picture, out Button button, out Image icon,
        out LocalizedUiTextLabel caption, string? key = null)
    {
        var (width, plateHeight) = (place.Size.X, place.Size.Y * 0.27f);
        // The plate's ends are the caption's margin, so the caption keeps none of its own.
        var style = TextStyle.On(tone, MathF.Max(width * 0.18f, TextStyle.SmallestSize)) with { SideMargin = 0 };
        var line = Kit.Text(style, key, out caption).FitContentWide(0, width * PlateReach - 2 * PlateEnd).FitContentTall(plateHeight);

        // As wide as the tile, or a little wider where a language needs more room for its one line; past that the words take a
        // second line, which the plate grows upwards to hold. The line's ends keep clear of the plate's rounded ones.
        var plate = Ui.Column(0, Ui.Node("Floor").Sized(width, 0), line)
            .Padded(Insets.Symmetric(PlateEnd, 0))
            .With(new Shape { CornerRadius = Shape.Pill, Fill = tone.Deep, StrokeColor = tone.Light, StrokeWidth = 3 });
        return Kit.Button(tone, out button,
                Kit.Icon(picture, place.Size.Y * 0.7f, out icon).Shifted(0, plateHeight * 0.38f),
                plate.Pivoted(new Vector2(0.5f, 0)).Pinned(Anchor.Bottom, 0, plateHeight * (0.22f - 0.5f)))
            .Named("Widget")
            .Placed(place);
    }
}
