namespace Tarnwick.Game;

/// <summary>The way in for every host: the window, the tests and the tools.</summary>
public static class GameApp
{
    /// <summary>Starts the game on the current engine.</summary>
    /// <param name="overrideAssets">Runs once the catalog is filled, and may put other assets under its keys.</param>
    public static void Launch(Action? overrideAssets = null)
    {
        MurrelAppInit.init();
        AssetCatalog.Fill();
        FileContracts.Prepare();
        Art.RegisterInlineSprites();
        overrideAssets?.Invoke();
        Scene.First.AddRange(FirstSceneTemplate.Build());
    }
}
