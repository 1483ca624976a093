/*
 * Builds the lanes for bots and for the player from one shared layout. Lane collects the moving
 * and changing pieces in LaneWidgets, and each public builder attaches the view that drives them.
 */
namespace Tarnwick.Game;

/// <summary>A lane of the race: a name and a level over a track, with room for a prize behind the flag.</summary>
internal static class LaneTemplate
{
    public const float Height = 176;
    public const float PrizeRoom = 160;

    private const float Margin = 24;
    /// <summary>
    /// Comes to ContentWidth minus 200 (24 + 160 + 16), so a wider PrizeRoom shortens the track.
    /// </summary>
    private const float TrackWidth = Kit.ContentWidth - Margin - PrizeRoom - 16;
    private const float MarkerSize = 100;
    private const float LevelWidth = 170;

    /// <summary>
    /// Built without a name; BotLeaderboardItemView writes it when a bot takes the lane.
    /// </summary>
    public static SceneObject BuildBot() =>
        Lane(new Shape { Fill = Palette.PaperWell }, Kit.Label(TextStyle.Ink(42), out _), TextStyle.Ink(42), Art.BlueBar, out var widgets)
            .With(new BotLeaderboardItemView { Widgets = widgets });

    public static SceneObject BuildPlayer()
    {
        var tone = Tone.GoOn;
        var ground = new Shape { Fill = tone.Light, FillEnd = tone.Face, Shadow = new Shadow(tone.Lip, new Vector2(0, -6), 0) };
        return Lane(ground, Kit.Text(TextStyle.On(tone, 44), "coin_race_you"), TextStyle.On(tone, 44), Art.OrangeBar, out var widgets)
            .With(new PlayerLeaderboardItemView { Widgets = widgets });
    }

    /// <summary>
    /// The name object must carry a Label, because it is fetched from there for the widgets.
    /// </summary>
    private static SceneObject Lane(Shape ground, SceneObject name, TextStyle levelStyle, Sprite trailColour, out LaneWidgets widgets)
    {
        var track = Kit.Bar(out var trail, 44, trailColour,
                Kit.Icon(Art.Flag, 76).Pinned(Anchor.Right, -26, 22),
                Kit.Icon(Art.AvatarPlayer, MarkerSize, out var avatar).Pinned(Anchor.Left, 0, 4))
            .Wide(TrackWidth).Anchored(Anchor.BottomLeft, Margin, 36);
        // The offset is TrackWidth minus 226 (170 + 56), so the label follows the track's end when
        // the width changes.
        var level = Kit.Label(levelStyle, out var levelLabel).Wide(LevelWidth).Anchored(Anchor.TopLeft, TrackWidth - LevelWidth - 56, -8);

        // The avatar is passed twice: its rect is the marker that runs, its image is the face that
        // gets swapped.
        widgets = new LaneWidgets(name.Get<Label>(), levelLabel, track.Rect, trail, avatar.Rect, avatar);
        (widgets.NameLabel.Align, levelLabel.Align, ground.CornerRadius) = (TextAlign.Left, TextAlign.Right, 36);
        return Ui.Node(ground, name.Wide(TrackWidth / 2).Anchored(Anchor.TopLeft, Margin + 8, -8), level, track)
            .Sized(Kit.ContentWidth, Height).Anchored(Anchor.Top).Named("Lane");
    }
}
