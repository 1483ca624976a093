namespace Tarnwick.Game;

/// <summary>The sorting orders of the game's interface, from back to front. Whatever the tutorial lifts covers them all.</summary>
public static class UiOrder
{
    /// <summary>Dims the board only.</summary>
    public const int WorldTutorialOverlay = 50;

    /// <summary>Screens that the HUD stays in front of.</summary>
    public const int BaseScreens = 100;

    public const int Hud = 1000;
    public const int ScreensAboveHud = 2000;

    /// <summary>Counters that stay in sight while a dialog spends or pays.</summary>
    public const int Counters = 2900;

    public const int BoosterHints = 2950;

    public const int ScreensAboveAll = 3000;

    /// <summary>HUD elements that belong to a screen of the top layer, such as the bank's gold.</summary>
    public const int CountersAboveAll = 3900;

    public const int Flights = 4000;
    public const int Effects = 4050;
    public const int Announcers = 4100;
    public const int NotificationHints = 4200;
    public const int TutorialOverlay = 5000;
    public const int TutorialInputLocker = 5100;

    /// <summary>The tutorial's own texts and fingers, which its overlay must not dim.</summary>
    public const int TutorialHints = 5200;

    public const int DebugInstruments = 5500;

    /// <summary>Between one screen and the next of a stack; a screen's own nested canvases sort within it.</summary>
    public const int ScreenStep = 50;

    /// <summary>The order of a screen that opens over so many others.</summary>
    public static int OfScreen(UiScreenRenderType layer, int screensBelow) => screensBelow * ScreenStep + layer switch
    {
        UiScreenRenderType.Base => BaseScreens,
        UiScreenRenderType.AboveHud => ScreensAboveHud,
        UiScreenRenderType.AboveAll => ScreensAboveAll,
        _ => throw new ArgumentOutOfRangeException(nameof(layer), layer, "The layer has no sorting order."),
    };
}
