/*
 * Wraps each template in a scene with a single root, loads that scene on demand and searches it
 * for the screen. Unloading removes the whole scene that the screen's object belongs to.
 */
namespace Tarnwick.Game;

/// <summary>Loads screens as scenes of their own.</summary>
internal sealed class UiSceneLoader(Action<UiScreen, bool> onLoaded) : UiScreenLoader(onLoaded)
{
    public override void Register(ScreenEntry entry) => Assets.AddScene(entry.AssetKey, () => [entry.Template()]);

    public override void Unload(UiScreen screen) => Assets.UnloadScene(screen.Object.Scene!);

    protected override LoadHandle Begin(ScreenEntry entry, Action<UiScreen?> finish) =>
        Assets.LoadScene(entry.AssetKey).OnDone(load => finish(load.IsSucceeded ? ScreenOf(load.Result) : null));

    /// <summary>
    /// Roots are searched in order and the first screen found wins.
    /// </summary>
    private static UiScreen? ScreenOf(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            if (root.Find<UiScreen>() is { } screen)
                return screen;
        }

        return null;
    }
}
