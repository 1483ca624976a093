namespace Tarnwick.Game;

internal static class LoadingTransitionTemplate
{
    // TODO: the look.
    public static SceneObject Build() => new SceneObject("LoadingTransition").With(new LoadingTransition());
}
