namespace Tarnwick.Game;

/// <summary>The tiles that lead to the game's side features.</summary>
internal static class WidgetTemplate
{
    /// <summary>How far a caption's plate reaches past either side of its tile while it stays as short as the tile's own words.</summary>
    private const float PlateOverhang = 8;

    public static SceneObject Calendar(HudLayout layout) =>
        Tile(layout.CalendarWidget, Tone.Neutral, Art.Calendar, out var button, out _, out var title, reach: Reach(layout),
                open: layout.HasMainMenu ? HudLayout.MenuTopRowRoom : 0)
            .With(new CalendarWidgetHudElement { OpenButton = button, LocalizedTitleLabel = title })
            .SlidingFrom(Anchor.Left);

    public static SceneObject Events(HudLayout layout) =>
        Tile(layout.EventsWidget, Tone.Neutral, Art.Trophy, out var button, out var icon, out var timer, reach: Reach(layout))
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
        Tile(layout.DailyRewards, Tone.Neutral, Art.Gift, out _, out _, out _, "daily_widget",
                layout.DailyRewards.Center.X < 0 ? Reach(layout) : PlateReach.Leftwards)
            .Holding(Kit.WarningCount(out var pointer).Pinned(Anchor.TopRight, -22, -12))
            .With(new DailyRewardsHudElement { WarningPointer = pointer })
            .SlidingFrom(layout.DailyRewards.Center.X < 0 ? Anchor.Left : Anchor.Right);

    /// <summary>
    /// In the board's row the left pair stand close together, between the screen's edge and the win streak's panel, and their plates
    /// may reach no further past them than they do for short words; in the menu each tile stands alone in its row.
    /// </summary>
    private static PlateReach Reach(HudLayout layout) => layout.HasMainMenu ? PlateReach.Rightwards : PlateReach.Close;

    /// <summary>
    /// A button with a picture, over a plate with one line, or two where a language's words need them. The line stays on the tile's
    /// face, shrinking to fit it, unless the screen beside the tile is open, and is set in the straight part of its plate, clear of the
    /// rounded ends; a plate that grows past its tile for that keeps its end at the screen's edge where it stands and grows away from it.
    /// </summary>
    /// <param name="open">
    /// How far the plate may reach past the tile into the open screen beside it: a line that needs no more room than that stays at
    /// the tile's own size, on a plate of its own that reads as the tile's, rather than shrink to the face or take a second line.
    /// </param>
    public static SceneObject Tile(HudPlace place, Tone tone, Sprite picture, out Button button, out Image icon,
        out LocalizedUiTextLabel caption, string? key = null, PlateReach reach = PlateReach.Close, float open = 0)
    {
        var (width, plateHeight) = (place.Size.X, place.Size.Y * 0.27f);
        var size = MathF.Max(width * 0.18f, TextStyle.SmallestSize);
        // Close neighbours leave the plate only its least overhang, and the line as much of that as its ends allow. A small tile's
        // caption, at the least size, sits at its foot under the face's rounded corners; a larger one stands on the face, and keeps
        // clear of its corners.
        var onFace = size > TextStyle.SmallestSize ? width - plateHeight * 0.3f : width * 1.1f - 2 * PlateOverhang;
        var (end, most) = reach == PlateReach.Close ? (PlateOverhang, width * 1.1f - 2 * PlateOverhang) : (plateHeight / 2, onFace);
        if (reach != PlateReach.Close)
            most = MathF.Max(most, width + PlateOverhang + open - 2 * end);
        // The plate's ends are the caption's margin, so the caption keeps none of its own.
        var style = TextStyle.On(tone, size) with { SideMargin = 0 };
        var line = Kit.Text(style, key, out caption).FitContentWide(0, most).FitContentTall(plateHeight);
        caption.Label.ShrinksBeforeWrapping = true;

        // As wide as the tile and a little more, or wider where a language needs more room for its one line; past that the words
        // shrink to keep to it, and then take a second line, which the plate grows upwards to hold with the same rounded ends.
        var plate = Ui.Column(0, Ui.Node("Floor").Sized(width + 2 * PlateOverhang - 2 * end, 0), line)
            .Padded(Insets.Symmetric(end, 0))
            .With(new Shape { CornerRadius = reach == PlateReach.Close ? Shape.Pill : end, Fill = tone.Deep, StrokeColor = tone.Light, StrokeWidth = 3 });
        var pivot = reach switch { PlateReach.Rightwards => 0, PlateReach.Leftwards => 1, _ => 0.5f };
        var overhang = (0.5f - pivot) * 2 * PlateOverhang;
        return Kit.Button(tone, out button,
                Kit.Icon(picture, place.Size.Y * 0.7f, out icon).Shifted(0, plateHeight * 0.38f),
                plate.Pivoted(new Vector2(pivot, 0)).Pinned(new Vector2(pivot, 0), -overhang, plateHeight * (0.22f - 0.5f)))
            .Named("Widget")
            .Placed(place);
    }
}

/// <summary>How a tile's plate may grow past the tile where its caption needs more room than the tile gives.</summary>
public enum PlateReach
{
    /// <summary>From a tile at the screen's left edge, into the open screen.</summary>
    Rightwards,

    /// <summary>From a tile at the screen's right edge, into the open screen.</summary>
    Leftwards,

    /// <summary>No further than its least overhang, as neighbours stand close on both sides.</summary>
    Close,
}
