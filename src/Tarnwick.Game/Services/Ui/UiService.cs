using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Game;

/// <summary>The screen manager: opens, stacks and closes screens, and blocks input while they move. It outlives the modes.</summary>
public sealed partial class UiService : SceneComponent, IInjectionTargetsProvider
{
    private const string CameraName = "UiCamera";

    private readonly Dictionary<UiScreenType, ScreenEntry> entries = [];
    private readonly List<UiScreen> screens = [];
    private readonly UiAssetLoader uiAssetLoader;
    private readonly UiSceneLoader uiSceneLoader;

    public UiService() => (uiAssetLoader, uiSceneLoader) = (new UiAssetLoader(OnScreenLoaded), new UiSceneLoader(OnScreenLoaded));

    public Camera UiCamera { get; private set; } = null!;

    public IReadOnlyCollection<ScreenEntry> Entries => entries.Values;

    /// <summary>The buttons that the tutorial can point at in this mode.</summary>
    public Dictionary<TutorialButtonId, Button> TutorialButtons { get; } = [];

    public void Init()
    {
        FindCamera();
        foreach (var canvas in Object.FindAllInTree<IInitUiCamera>(includeInactive: true))
            canvas.SetUiCamera(UiCamera);
        foreach (var entry in ScreenTable.Entries)
            Register(entry);
    }

    /// <summary>Makes a screen known. A type may be registered only once.</summary>
    public void Register(ScreenEntry entry)
    {
        entries.Add(entry.Type, entry);
        if (LoaderOf(entry) is { } loader)
        {
            loader.Register(entry);
            return;
        }

        var screen = entry.Template().Inactive().Get<UiScreen>();
        screen.Entry = entry;
        screen.Object.SetParent(this, keepWorldPose: false);
        screen.SetUICamera(UiCamera);
        screens.Add(screen);
    }

    /// <summary>Finds a built-in screen, so that a caller can prepare it before showing it.</summary>
    public bool TryGetScreen<T>(UiScreenType screenType, [NotNullWhen(true)] out T? screen)
        where T : UiScreen => (screen = screens.Find(candidate => candidate.ScreenType == screenType) as T) is not null;

    public IEnumerable<object> GetInjectionTargets() => screens;

    public void EnableAllScreens() => screens.ForEach(screen => screen.Object.SetActive(true));

    public void DisableAllScreens() => screens.ForEach(screen => screen.Object.SetActive(false));

    public void InitAllScreens()
    {
        screens.ForEach(screen => screen.Init());
        TutorialButtons.Clear();
        RegisterTutorialButtonsUnder(Object);
    }

    /// <summary>Nothing that the mode opened, or was about to open, reaches the next one.</summary>
    public void ShutdownAllScreens()
    {
        ProcessHiding(float.PositiveInfinity);
        foreach (var screen in activeScreens.ToArray())
            HideScreen(screen.ScreenType, isImmediately: true);
        ProcessHiding(float.PositiveInfinity);

        uiAssetLoader.Cancel();
        uiSceneLoader.Cancel();
        screens.ForEach(screen => screen.Shutdown());
    }

    /// <summary>The first button registered under an id keeps it.</summary>
    /// <returns>Whether the button now holds the id.</returns>
    public bool RegisterTutorialButton(TutorialButtonId id, Button button) => TutorialButtons.TryAdd(id, button);

    public void UnregisterTutorialButton(TutorialButtonId id) => TutorialButtons.Remove(id);

    public void RegisterTutorialButtonsUnder(SceneObject root)
    {
        foreach (var marker in root.FindAllInTree<UiTutorialButton>(includeInactive: true))
            RegisterTutorialButton(marker.TutorialButtonId, marker.Button);
    }

    private UiScreenLoader? LoaderOf(ScreenEntry entry) =>
        entry.Has(ScreenTraits.BuiltIn) ? null : entry.Has(ScreenTraits.OwnScene) ? uiSceneLoader : uiAssetLoader;

    private void FindCamera()
    {
        if (Scene.FindNamed(CameraName) is not { } cameraObject)
            Log.Error($"Camera with name {CameraName} not found");
        else if (cameraObject.Find<Camera>() is not { } camera)
            Log.Error($"Camera with name {CameraName} has no Camera component");
        else
            UiCamera = camera;
    }
}
