namespace Tarnwick.Game;

internal static class TitleScreenTemplate
{
    // TODO: the look.
    public static SceneObject Build() => new SceneObject("TitleScreen").With(new TitleScreen());
}
