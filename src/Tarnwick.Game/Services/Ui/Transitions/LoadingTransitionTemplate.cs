/*
 * Builds the loading screen under one group, so that a single fade covers curtain, logo and labels
 * alike.
 */
namespace Tarnwick.Game;

internal static class LoadingTransitionTemplate
{
    public static SceneObject Build()
    {
        var screen = Ui.Screen("LoadingTransition", new Canvas { SortingOrder = CoverOrder.Transition },
            Kit.Curtain(),
            LogoTemplate.Build().Shifted(0, 80).As(out var logo),
            Ui.Column(8, Kit.Label(TextStyle.Light(64), out var first), Kit.Label(TextStyle.Light(46), out var second)).Shifted(0, -260));
        var group = screen.Add(new UiGroup());
        // The clip names must match those that LoadingTransition plays. The logo overshoots to
        // 0.85 and settles at 0.8, where Hide picks it up without a jump.
        var animator = screen.Add(new Animator(
            new AnimationClip("Show", 0.35f).Fade(group, (0, 0), (0.2f, 1)).Scale(logo.Rect, (0, 0.4f), (0.24f, 0.85f), (0.35f, 0.8f)),
            new AnimationClip("Hide", 0.25f).Fade(group, (0, 1), (0.25f, 0)).Scale(logo.Rect, (0, 0.8f), (0.25f, 0.95f))));
        return screen.With(new LoadingTransition { Text1Label = first, Text2Label = second, Animator = animator });
    }
}
