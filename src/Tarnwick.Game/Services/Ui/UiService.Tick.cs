namespace Tarnwick.Game;

public sealed partial class UiService
{
    private readonly ScreenMotions showingScreens = new();
    private readonly ScreenMotions hidingScreens = new();

    /// <summary>A show has ended.</summary>
    public event Action<UiScreenType>? OnScreenShow;

    /// <summary>A hide has ended.</summary>
    public event Action<UiScreenType>? OnScreenHide;

    /// <summary>The UI tick: times the shows and hides, then runs the open screens.</summary>
    public void ProcessScreens()
    {
        ProcessShowing(Time.Delta);
        ProcessHiding(Time.Delta);

        // A screen may open another from its Run.
        for (var i = 0; i < activeScreens.Count; i++)
            activeScreens[i].Run();
    }

    private void ProcessShowing(float elapsed)
    {
        showingScreens.Advance(elapsed);
        while (showingScreens.NextDue() is { } motion)
        {
            var screen = motion.Screen;
            OnScreenShow?.Invoke(screen.ScreenType);

            // A listener may have closed it again.
            if (!showingScreens.Remove(motion))
                continue;

            EnableInput(screen, InputBlockType.All);
            screen.IsShown = true;
            Log.Info($"Screen {screen.ScreenType} shown");
            screen.SendScreenShownEvent(Shared<GameAnalyticsService>.Get());
            if (screen.IsOverlaying)
                Shared<HudService>.Get().DisableCanvas(screen);
        }
    }

    private void ProcessHiding(float elapsed)
    {
        hidingScreens.Advance(elapsed);
        while (hidingScreens.NextDue() is { } motion)
        {
            var screen = motion.Screen;
            OnScreenHide?.Invoke(screen.ScreenType);
            activeScreens.Remove(screen);
            hidingScreens.Remove(motion);

            // A built-in screen that was asked for again meanwhile now belongs to its new show.
            if (!activeScreens.Contains(screen))
                PutAway(screen);
        }
    }

    private void PutAway(UiScreen screen)
    {
        screen.Object.SetActive(false);
        screen.IsShown = false;
        EnableInput(screen, InputBlockType.All);
        if (LoaderOf(screen.Entry) is not { } loader)
            return;

        screen.Shutdown();
        loader.Unload(screen);
    }
}
