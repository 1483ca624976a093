namespace Tarnwick.Game;

/// <summary>The HUD with all its elements.</summary>
internal static class HudContainerTemplate
{
    // TODO: the canvas and the elements.
    public static SceneObject Build() => new SceneObject(AssetKeys.HudContainer).With(new HudService());

    public static SceneObject BuildWithMainMenu() => new SceneObject(AssetKeys.HudContainerMainMenu).With(new HudService());
}
