/*
 * Gives the interface flows their common base: showing and hiding HUD elements, idle screens, race
 * score flights and booster hints. A derived system picks its elements in Init, repeats its rules
 * in Run and calls TickInterface last, then hides its elements in Destroy. Everything visible goes
 * through ShowWhile, so a rule is a condition and a list of elements. The services and data are
 * fields that this code does not assign, so they have to be filled in before Init runs.
 */
namespace Tarnwick.Game;

/// <summary>Chooses a mode's HUD and ticks the interface. Its rules are asked anew every frame; the HUD ignores repeats.</summary>
public abstract class UiFlowSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private const float RaceIconsScatter = 0.35f;

    protected readonly Services Services = null!;
    protected readonly RuntimeData RuntimeData = null!;
    protected readonly SaveData SaveData = null!;
    protected readonly UiData UiData = null!;
    protected readonly EcsPool<ActiveBooster> ActiveBoosters = null!;
    protected readonly EcsQuery<StageIndexChangedEvent> StageChanges = null!;

    public virtual void Init()
    {
        // Needs both the switch and a texture; otherwise the cursor is left alone.
        if (UiData.CustomCursor is { IsEnabled: true, CursorTexture: { } picture } cursor)
            SoftwareCursor.Show(Services.Ui.Object, picture, cursor.Hotspot);
    }

    public abstract void Run();

    public abstract void Destroy();

    /// <summary>
    /// Screens go first, then the HUD, then the flights, so each step works with what the one
    /// before it did in this frame.
    /// </summary>
    protected void TickInterface(bool runsFlights = true)
    {
        Services.Ui.ProcessScreens();
        Services.Hud.UpdateFromEcs();
        if (runsFlights)
            Services.UiCollectCurrency.RunEcs();
    }

    protected void Show(params ReadOnlySpan<HudElementType> types) => ShowWhile(true, types);

    protected void Hide(params ReadOnlySpan<HudElementType> types) => ShowWhile(false, types);

    protected void ShowWhile(bool isWanted, params ReadOnlySpan<HudElementType> types)
    {
        foreach (var type in types)
        {
            if (isWanted)
                Services.Hud.ShowHudElement(type);
            else
                Services.Hud.HideHudElement(type);
        }
    }

    /// <summary>The mode rests in that state, with no screen about and no change of stage under way.</summary>
    protected bool IsIdleIn(GameplayState state) =>
        RuntimeData.GameplayState == state && RuntimeData.NextGameplayState == GameplayState.None
        && Services.Ui.IsNoActivity && StageChanges.IsEmpty();

    /// <summary>Opens the most pressing of the screens that come by themselves.</summary>
    protected void ShowIdleScreen()
    {
        // One branch runs per call, so a lower one waits for a later idle frame even if the chosen
        // one opens nothing. The streak screen is due when its level has passed the last one
        // recorded, as with 2 recorded and 3 reached.
        if (Services.Events.IsNeedShowScreen)
            Services.Ui.ShowScreen(Services.Events.EventController.CurrentValue!.MainScreenType, isForceShown: true);
        else if (Services.Offers.IsNeedShowOffers)
            Services.Offers.TryShowOffer();
        else if (Services.CalendarLevels.IsNeedShowScreen)
            Services.Ui.ShowScreen(UiScreenType.Calendar, isForceShown: true);
        else if (SaveData.LastWinStreakDynamicLevel < SaveData.WinSteakLevel)
            Services.Ui.ShowScreen(UiScreenType.WinStreak, isForceShown: true);
        else
            Services.FeaturePreview.TryShow();
    }

    protected void FlyTournamentScore()
    {
        // Passes only for a running tournament with score still to fly. During interface activity
        // the counter is kept, so the flight is put off and not lost.
        if (Services.Events.EventController.CurrentValue is not TournamentEventController { FlyCounter: > 0 } race
            || Services.Ui.HasActivity)
            return;

        Services.UiCollectCurrency.FakeFlyCollected(UiCollectedType.EventValue, race.FlyCounter, Services.Hud.Transform.Position,
            isNeedStartOffset: true, customOffset: RaceIconsScatter);
        // Cleared at once, since callers come back every frame and would send the same icons
        // again.
        race.FlyCounter = 0;
    }

    /// <summary>Shows the hint of the booster that waits for a tap. A booster without one leaves the hints as they are.</summary>
    protected void UpdateBoosterHints(bool canWait, bool hasReverse = false)
    {
        // Null stands both for no waiting booster and for canWait being false. It passes the check
        // below and hides the hints, while Undo returns there and changes nothing. Reverse counts
        // only with hasReverse.
        var waiting = canWait ? FindWaitingBooster() : null;
        if (waiting is not (null or BoosterType.Hammer or BoosterType.FreeMove) && !(hasReverse && waiting == BoosterType.Reverse))
            return;

        ShowWhile(waiting == BoosterType.Hammer, HudElementType.HammerBoosterHint);
        ShowWhile(waiting == BoosterType.FreeMove, HudElementType.FreeMoveBoosterHint);
        if (hasReverse)
            ShowWhile(waiting == BoosterType.Reverse, HudElementType.ReverseBoosterHint);
    }

    /// <summary>
    /// The stored entity may no longer exist, so it is resolved before the component is read. A
    /// booster in any phase other than WaitingForInput gives null.
    /// </summary>
    private BoosterType? FindWaitingBooster() =>
        ActiveBoosters.TryResolve(RuntimeData.Gameplay.ActiveBoosterEntity, out var entity)
        && ActiveBoosters.Get(entity) is { Phase: BoosterPhase.WaitingForInput } booster
            ? booster.Type
            : null;
}
