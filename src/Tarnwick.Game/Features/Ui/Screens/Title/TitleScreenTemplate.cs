/*
 * Composes the loading view and hands its animator, progress points and label to TitleScreen,
 * which colours one point per reported step and plays the clip named "Hide".
 */
namespace Tarnwick.Game;

internal static class TitleScreenTemplate
{
    // One for each step that start-up reports.
    private const int PointCount = 8;

    public static SceneObject Build()
    {
        // ToList is needed: a lazy query would make new shapes on each pass, and TitleScreen would
        // colour points that are not in the tree.
        var points = Enumerable.Range(0, PointCount).Select(_ => new Shape { CornerRadius = Shape.Pill, Color = Palette.Trough }).ToList();
        var screen = Ui.Screen("TitleScreen", new Canvas { SortingOrder = CoverOrder.Title },
            Kit.Curtain(),
            LogoTemplate.Build().Shifted(0, 220).As(out var logo),
            Ui.Column(30,
                Ui.Row(22, points.Select(point => Ui.Node(point).Sized(44))),
                Kit.Text(TextStyle.Light(46), "ui_loading", out var loading))
            .Anchored(Anchor.Bottom, 0, 260));
        var group = screen.Add(new UiGroup());
        var animator = screen.Add(new Animator(
            new AnimationClip("Hide", 0.3f).Fade(group, (0, 1), (0.3f, 0)).Scale(logo.Rect, (0, 1), (0.3f, 1.15f))));
        return screen.With(new TitleScreen { Animator = animator, Points = points, FillColor = Palette.Gold, LocalizedLabels = [loading] });
    }
}
