namespace Tarnwick.Game;

public sealed partial class UiService
{
    private const float MixerFadeSeconds = 0.25f;

    private readonly List<UiScreen> activeScreens = [];
    private readonly List<UiScreen> overlappingScreens = [];

    // The screens that are inside their Show call, each with the hide that it asked for meanwhile: immediate or not.
    private readonly Dictionary<UiScreenType, bool?> enteringScreens = [];

    /// <summary>A show was asked for. It may still be dropped, when another screen is loading.</summary>
    public event Action<UiScreenType>? OnScreenPreShow;

    /// <summary>Every screen from the start of its show to the end of its hide, oldest first.</summary>
    public IReadOnlyList<UiScreen> ActiveScreens => activeScreens;

    /// <summary>The newest screen, even while it hides.</summary>
    public UiScreen? ActiveScreen => activeScreens.Count > 0 ? activeScreens[^1] : null;

    public bool IsNoActivity => activeScreens.Count == 0 && RunningLoads == 0;
    public bool HasActivity => !IsNoActivity;
    public bool HasMultipleScreens => activeScreens.Count > 1;

    /// <summary>The screens at rest, and those being loaded.</summary>
    public int ActiveScreensCount
    {
        get
        {
            var count = RunningLoads;
            foreach (var screen in activeScreens)
                count += IsShowing(screen.ScreenType) || IsHiding(screen.ScreenType) ? 0 : 1;
            return count;
        }
    }

    private int RunningLoads => (uiAssetLoader.IsBusy ? 1 : 0) + (uiSceneLoader.IsBusy ? 1 : 0);

    public bool IsScreenActive(UiScreenType screenType) => CountListed(screenType) > 0;

    /// <summary>It is being loaded, or on its way in.</summary>
    public bool IsShowing(UiScreenType screenType) =>
        uiAssetLoader.IsLoading(screenType) || uiSceneLoader.IsLoading(screenType) || enteringScreens.ContainsKey(screenType)
        || showingScreens.Count(screenType) > 0;

    public bool IsHiding(UiScreenType screenType) => hidingScreens.Count(screenType) > 0;

    /// <summary>Does nothing for a screen that is open or opening. While another screen loads, the request is dropped.</summary>
    public void ShowScreen(UiScreenType screenType, bool isForceShown = false)
    {
        if (IsShowing(screenType) || IsOpen(screenType))
            return;

        OnScreenPreShow?.Invoke(screenType);
        if (!entries.TryGetValue(screenType, out var entry))
            throw new InvalidOperationException($"Screen with type {screenType} not found");

        if (LoaderOf(entry) is { } loader)
        {
            loader.Load(entry, isForceShown);
        }
        else if (TryGetScreen<UiScreen>(screenType, out var screen))
        {
            screen.Object.SetActive(true);
            ShowScreenInternal(screen, isForceShown);
        }
    }

    /// <summary>Closes the newest screen of that type. An immediate hide ends at the next UI tick.</summary>
    public void HideScreen(UiScreenType screenType, bool isImmediately = false)
    {
        if (enteringScreens.TryGetValue(screenType, out var asked))
        {
            enteringScreens[screenType] = asked ?? isImmediately;
            return;
        }

        showingScreens.Drop(screenType);
        if (IsOpen(screenType))
            Dismiss(Newest(screenType), isImmediately);
    }

    // A screen that is asked for again while it hides is listed twice, and only one of the two is leaving.
    private bool IsOpen(UiScreenType screenType) => CountListed(screenType) > hidingScreens.Count(screenType);

    private UiScreen Newest(UiScreenType screenType) => activeScreens.FindLast(screen => screen.ScreenType == screenType)!;

    private int CountListed(UiScreenType screenType)
    {
        var count = 0;
        foreach (var screen in activeScreens)
            count += screen.ScreenType == screenType ? 1 : 0;
        return count;
    }

    private void OnScreenLoaded(UiScreen screen, bool isForceShown)
    {
        screen.SetUICamera(UiCamera);
        screen.Init();
        ShowScreenInternal(screen, isForceShown);
    }

    private void ShowScreenInternal(UiScreen screen, bool isForceShown)
    {
        DisableInput(screen, InputBlockType.All);
        screen.UpdateSortingOrder(UiOrder.OfScreen(screen.ScreenRenderType, ActiveScreensCount));
        if (screen.IsOverlapping)
        {
            if (overlappingScreens.Count == 0)
                GameMixer.Current.OverlappingMenu.TransitionTo(MixerFadeSeconds);
            overlappingScreens.Add(screen);
        }

        // A screen whose show fails is listed all the same, so that the next tick gives the input back.
        var duration = 0f;
        enteringScreens[screen.ScreenType] = null;
        try
        {
            duration = screen.Show(isForceShown);
        }
        finally
        {
            showingScreens.Add(screen, duration);
            activeScreens.Add(screen);
            if (enteringScreens.Remove(screen.ScreenType, out var hide) && hide is { } isImmediately)
                HideScreen(screen.ScreenType, isImmediately);
        }
    }

    private void Dismiss(UiScreen screen, bool isImmediately)
    {
        DisableInput(screen, InputBlockType.All);
        if (screen.IsOverlaying)
            Shared<HudService>.Get().EnableCanvas(screen);

        // Noted first, so that a screen which closes itself from within its hide is not hidden twice.
        var motion = hidingScreens.Add(screen, 0);
        var duration = screen.Hide(isImmediately);
        motion.TimeLeft = isImmediately ? 0 : duration;
        screen.ReleaseBindings();

        if (overlappingScreens.Remove(screen) && overlappingScreens.Count == 0)
            GameMixer.Current.Normal.TransitionTo(MixerFadeSeconds);
        screen.Object.Find<CanvasSortingUpdater>()?.RevertSorting();
    }
}
