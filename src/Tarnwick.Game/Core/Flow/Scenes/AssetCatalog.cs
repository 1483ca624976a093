/*
 * Registers with Assets the delegates that load data and build templates and scenes, each under
 * the key by which other code asks for it. Fill has to run before the first load of these keys,
 * such as the scene load in BaseGameplayController.OnEnter.
 */
namespace Tarnwick.Game;

/// <summary>Tells the loader what each key stands for.</summary>
internal static class AssetCatalog
{
    public static void Fill()
    {
        Assets.AddData(AssetKeys.StaticData, StaticData.Load);
        Assets.AddData(AssetKeys.EventVisualData, () => new EventVisualData(Art.Trophy));
        Assets.AddData(AssetKeys.LeaderboardData, () => Content.Load<LeaderboardData>("data/leaderboard.json"));
        LocalizationAssets.Register();
        CollectEffectTemplates.Register();
        ShopAssets.Register();

        Assets.AddTemplate(AssetKeys.TitleScreen, TitleScreenTemplate.Build);
        Assets.AddTemplate(AssetKeys.ForcedUpdateScreen, ForcedUpdateScreenTemplate.Build);
        Assets.AddTemplate(AssetKeys.FadeTransition, FadeTransitionTemplate.Build);
        Assets.AddTemplate(AssetKeys.LoadingTransition, LoadingTransitionTemplate.Build);
        // Two keys for two builds from one template class, the second with the main menu's part.
        Assets.AddTemplate(AssetKeys.HudContainer, HudContainerTemplate.Build);
        Assets.AddTemplate(AssetKeys.HudContainerMainMenu, HudContainerTemplate.BuildWithMainMenu);

        // These three share a label, so they can be asked for as a group without naming each one.
        Assets.AddTemplate("AudioServices", ServicesTemplate.BuildAudio, AssetKeys.PreloadServicesLabel);
        Assets.AddTemplate("MetaServices", ServicesTemplate.BuildMeta, AssetKeys.PreloadServicesLabel);
        Assets.AddTemplate("UiServices", UiRootTemplate.Build, AssetKeys.PreloadServicesLabel);

        // The keys come from the controllers' own constants, so the key a mode loads and the one
        // registered here cannot drift apart.
        Assets.AddScene(MainMenuGameplayController.MainMenuSceneKey, ModeSceneTemplate.BuildMainMenu);
        Assets.AddScene(MainGameplayController.MainGameplaySceneKey, ModeSceneTemplate.BuildMainGameplay);
        Assets.AddScene(SingleLevelGameplayController.SingleLevelSceneKey, ModeSceneTemplate.BuildSingleLevel);
    }
}
