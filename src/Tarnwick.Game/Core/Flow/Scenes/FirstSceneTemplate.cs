namespace Tarnwick.Game;

/// <summary>The scene that stays for the whole run: the cameras, the services needed at once, and the root.</summary>
internal static class FirstSceneTemplate
{
    private const int DistanceDepth = -10;
    private const int UiDepth = 10;
    private const int TutorialDepth = 20;
    private const int GameplayOverlayDepth = 30;

    // The root comes last: waking it begins the start-up, which counts on everything else being awake.
    public static IReadOnlyList<SceneObject> Build() =>
    [
        MainCamera(),
        new SceneObject("UiCamera").With(new Camera { Layers = LayerMask.Of(Layers.Ui), Depth = UiDepth }),
        ServicesTemplate.BuildCore(),
        new SceneObject("GameController").With(new GameController()),
    ];

    // The overlay cameras ride on the main one, so an object keeps its place on screen when it changes layer.
    private static SceneObject MainCamera()
    {
        var main = new Camera
        {
            Layers = LayerMask.Of(Layers.Default, Layers.TapObject, Layers.WorldUi),
            NarrowestAspect = 9f / 16,
            NearPlane = 1,
        };
        return new SceneObject("MainCamera").With(main).Holding(
            Overlay(new DistanceCamera { MainCamera = main }, Layers.Distance, DistanceDepth),
            Overlay(new WorldUiTutorialCamera { MainCamera = main }, Layers.WorldUiTutorial, TutorialDepth),
            Overlay(new GameplayOverlayCamera { MainCamera = main }, Layers.GameplayOverlay, GameplayOverlayDepth));
    }

    private static SceneObject Overlay(OverlayCamera overlay, int layer, int depth) =>
        new SceneObject(overlay.GetType().Name).With(new Camera { Layers = LayerMask.Of(layer), Depth = depth }).With(overlay).Inactive();
}
