/*
 * Registers each screen's template under its asset key and instantiates it anew for each load. The
 * result goes through a check that yields the screen or null, and the base loader passes only a
 * real screen on.
 */
namespace Tarnwick.Game;

/// <summary>Builds screens from their templates.</summary>
internal sealed class UiAssetLoader(Action<UiScreen, bool> onLoaded) : UiScreenLoader(onLoaded)
{
    public override void Register(ScreenEntry entry) => Assets.AddTemplate(entry.AssetKey, entry.Template);

    public override void Unload(UiScreen screen) => screen.Object.Destroy();

    protected override LoadHandle Begin(ScreenEntry entry, Action<UiScreen?> finish) =>
        Assets.Instantiate(entry.AssetKey).OnDone(load => finish(ScreenOf(load, entry.Type)));

    private static UiScreen? ScreenOf(LoadHandle<SceneObject> load, UiScreenType type)
    {
        if (!load.IsSucceeded)
        {
            Log.Error($"UiAssetLoader: Failed to load asset for screen {type}: {load.Error}");
            return null;
        }

        if (load.Result.Find<UiScreen>() is { } screen)
            return screen;

        Log.Error($"UiAssetLoader: Loaded prefab for {type} does not have UiScreen component");
        // The instance was made but holds no screen to hand on, so it is destroyed here; the null
        // then ends the load without a screen.
        load.Result.Destroy();
        return null;
    }
}
