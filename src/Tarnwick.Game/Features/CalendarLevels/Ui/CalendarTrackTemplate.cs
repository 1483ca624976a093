/*
 * Builds the calendar's progress track: a bar whose fill a RewardsProgressBar drives, with a star
 * and a label pinned at its left. Build hands the label and the track to its caller to fill in,
 * and passes Point to the track as a template instead of calling it itself.
 */
namespace Tarnwick.Game;

internal static class CalendarTrackTemplate
{
    private const float ChestSize = 112;

    public static SceneObject Build(out Label days, out RewardsProgressBar track) =>
        Kit.Well(
                Kit.Bar(out var fill, 44).Wide(610).Pinned(Anchor.Center, 40, 10)
                    .With(new RewardsProgressBar { ProgressImage = fill, PointTemplate = new Template(Point) }, out track),
                Kit.Icon(Art.Star, 124).Pinned(Anchor.Left, 68, 6)
                    .Holding(Kit.Label(TextStyle.Light(44), out days).Wide(80).Shifted(0, -6)))
            .Tall(168);

    private static SceneObject Point()
    {
        // The closed and open chests share one node of the same size, and the point below receives
        // them as its uncollected and collected backgrounds. The tick belongs to the open chest,
        // so it shows and hides with it.
        var chest = Ui.Node("Chest",
                Kit.Icon(Art.ChestBlue, ChestSize).As(out var closed),
                Kit.Icon(Art.ChestBlueOpen, ChestSize).Holding(Kit.Icon(Art.Done, 56).Pinned(Anchor.TopRight, -14, -22)).As(out var open))
            .Sized(ChestSize);
        return RewardsPointTemplate.Body(chest, out var button, out var bubble, out var items, out var sparkles)
            .Holding(Kit.Label(TextStyle.Ink(36), out var day).Wide(ChestSize).Shifted(0, -70))
            .With(new CalendarRewardsPoint
            {
                Button = button,
                BubbleRoot = bubble,
                Items = items,
                Vfx = sparkles,
                DayLabel = day,
                UncollectedBackground = closed,
                CollectedBackground = open,
            });
    }
}
