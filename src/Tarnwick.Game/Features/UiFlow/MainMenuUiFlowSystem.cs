/*
 * Runs the main menu's HUD: Init shows the fixed elements, Run opens idle screens and follows the
 * events widget, and Destroy hides them.
 */
using static Tarnwick.Game.HudElementType;

namespace Tarnwick.Game;

/// <summary>The interface of the main menu.</summary>
public sealed class MainMenuUiFlowSystem : UiFlowSystem
{
    private static ReadOnlySpan<HudElementType> MenuElements =>
    [
        CollectFlow, Announcers, HudElementType.MainMenu, MainMenuProgress, SettingsButton, SoftResources, LivesLabel,
        DailyRewards, CalendarWidget, BankWidget,
    ];

    public override void Init()
    {
        base.Init();
        Show(MenuElements);
        // Chosen once on entry; Run does not ask again.
        if (RuntimeData.IsWinStreakEnabled)
            Show(WinStreakWidget);
        Show(Widgets);
    }

    public override void Run()
    {
        // ShowIdleScreen goes first. If it opens a screen, FlyTournamentScore sees the activity
        // and keeps the score for a later frame.
        if (IsIdleIn(GameplayState.MainMenu))
        {
            ShowIdleScreen();
            if (RuntimeData.GameMode == GameMode.MainMenu)
                FlyTournamentScore();
        }

        ShowWhile(Services.Events.IsNeedShowEventWidget, EventsWidget);
        TickInterface();
    }

    public override void Destroy()
    {
        Hide(MenuElements);
        if (RuntimeData.IsWinStreakEnabled)
            Hide(WinStreakWidget);
        // The events widget is shown from Run alone, so it is missing from MenuElements and has to
        // be hidden by name.
        Hide(EventsWidget, Widgets);
    }
}
