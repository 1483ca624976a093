namespace Tarnwick.Game;

/// <summary>The scenes of the three game modes: a host each, and the objects that stand there from the start.</summary>
internal static class ModeSceneTemplate
{
    /// <summary>What is built while the screen is still covered, so that play does not stutter.</summary>
    private static PoolCapacity[] BoardPools =>
    [
        new(PrefabId.TempSoundSource, 24), new(PrefabId.FlashableCoin, 20), new(PrefabId.VfxMergeCoins, 2),
        new(PrefabId.Coin1, 12), new(PrefabId.Coin2, 12), new(PrefabId.Coin3, 12),
    ];

    private static PoolCapacity[] FingerPools =>
        [new(PrefabId.UiTutorialFinger, 1), new(PrefabId.WorldUiTutorialFinger, 1), new(PrefabId.WorldUiTutorialFingerAdditional, 1)];

    public static IReadOnlyList<SceneObject> BuildMainMenu() => [Host(), MainMenuStageTemplate.Build(), TutorialScript.MainMenu()];

    public static IReadOnlyList<SceneObject> BuildMainGameplay() => [Host([.. BoardPools, .. FingerPools]), TutorialScript.MainGameplay()];

    public static IReadOnlyList<SceneObject> BuildSingleLevel() =>
        [Host(BoardPools), BoardTemplate.Build(TrayLook.Oak), TutorialScript.SingleLevel()];

    private static SceneObject Host(params PoolCapacity[] capacities) =>
        new SceneObject("EcsHost")
            .Holding(new SceneObject("Root").As(out var root), new SceneObject("Pools").As(out var poolsRoot))
            .Holding(new SceneObject("Camera").Providing(new CameraSettingsProvider()), Background())
            .With(new SceneDataProvider())
            .With(new PoolCapacitiesProvider(capacities))
            .With(new EcsGameplayController { Root = root, PoolsRoot = poolsRoot });

    private static SceneObject Background() =>
        new SceneObject("Background").With(new Backdrop(), out var backdrop).Providing(new Background { Backdrop = backdrop });
}
