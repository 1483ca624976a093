namespace Tarnwick.Game;

internal static class FadeTransitionTemplate
{
    // TODO: the look.
    public static SceneObject Build() => new SceneObject("FadeTransition").With(new FadeTransition { Duration = 0.3f });
}
