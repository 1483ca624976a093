namespace Tarnwick.Game;

/// <summary>The way in for every host: the window, the tests and the tools.</summary>
public static class GameApp
{
    /// <summary>Starts readying, on other threads, what start-up will need of these files. A host may call it before it has an
    /// engine, so that the work is under way while the window opens; <see cref="Launch"/> calls it otherwise.</summary>
    public static void PrepareFiles(ContentFolder content) => FileContracts.Prepare(content);

    /// <summary>Starts the game on the current engine.</summary>
    /// <param name="overrideAssets">Runs once the catalog is filled, and may put other assets under its keys.</param>
    public static void Launch(Action? overrideAssets = null)
    {
        FileContracts.Prepare(Content.Folder);
        // Before anything is written, the publisher's own sheets included: every text breaks its lines as the language does.
        GameEngine.Current.Language = Murrel.Texts.Conventions;
        MurrelAppInit.init();
        AssetCatalog.Fill();
        Art.RegisterInlineSprites();
        overrideAssets?.Invoke();
        Scene.First.AddRange(FirstSceneTemplate.Build());
    }
}
