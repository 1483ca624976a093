/*
 * Runs a calendar level's HUD and the banners before play. Init shows the elements, sends
 * collected Undo and Reverse boosters to the booster bar, and starts the intro as a coroutine if
 * the level is in its intro state. Run turns skip requests into a flag, which the coroutine reads
 * between frames to cut a banner short. The intro ends by asking for the Gameplay state, and
 * Destroy undoes the flight targets and hides the HUD.
 */
using static Tarnwick.Game.HudElementType;

namespace Tarnwick.Game;

/// <summary>The player tapped a banner of a calendar level's intro.</summary>
public struct SkipSingleLevelIntroRequest;

/// <summary>The interface of a calendar level, and the banners that open it.</summary>
public sealed class SingleLevelGameplayUiFlowSystem : UiFlowSystem
{
    private const float HardBannerSeconds = 1.55f;
    private const float TimerBannerSeconds = 1.65f;
    private const float IntroEndSeconds = 0.4f;

    private static readonly BoosterType[] CalendarBoosters = [BoosterType.Undo, BoosterType.Reverse];

    private readonly EcsQuery<SkipSingleLevelIntroRequest> skipRequests = null!;

    private bool isSkipIntroRequested;

    private static ReadOnlySpan<HudElementType> LevelElements =>
        [CollectFlow, Announcers, SettingsButton, SoftResources, Boosters, SingleLevelPanel, SingleLevelBottomPanel];

    // A pausing screen gives back the state that it found, so the intro must not end behind one.
    private bool IsPaused => RuntimeData.GameplayState == GameplayState.Pause || RuntimeData.NextGameplayState == GameplayState.Pause;

    public override void Init()
    {
        base.Init();
        Show(LevelElements);
        if (Services.Ads.AllRewardedLimitedAvailable)
            Show(RestartSingleLevelButton);
        AimFlightsAtBoosterBar();
        if (RuntimeData.GameplayState == GameplayState.SingleLevelIntro)
            Services.Coroutine.StartRoutine(PlayIntro());
    }

    public override void Run()
    {
        // The flag outlives the request, which is removed below in the same frame, so the
        // coroutine sees the tap whenever it next runs. Requests outside the intro are dropped.
        isSkipIntroRequested |= !skipRequests.IsEmpty() && RuntimeData.GameplayState == GameplayState.SingleLevelIntro;
        skipRequests.RemoveAllEntities();

        UpdateBoosterHints(canWait: RuntimeData.GameplayState == GameplayState.Gameplay, hasReverse: true);
        ShowWhile(Services.Ads.AllRewardedLimitedAvailable, RestartSingleLevelButton);
        // Collected-item flights are not advanced from here.
        TickInterface(runsFlights: false);
    }

    public override void Destroy()
    {
        // Undoes AimFlightsAtBoosterBar, so later flights do not aim at this level's bar.
        foreach (var booster in CalendarBoosters)
            Services.UiCollectCurrency.ClearOverrideCollectedHudElement(UiCollectCurrencyService.GetCollectedBoosterType(booster));
        Hide(LevelElements);
        Hide(RestartSingleLevelButton, SingleLevelTimer, SingleLevelMovesLeft, SingleLevelIntroHard, SingleLevelIntroTimer);
    }

    /// <summary>
    /// A booster without a target in the bar keeps its usual destination.
    /// </summary>
    private void AimFlightsAtBoosterBar()
    {
        var bar = Services.Hud.GetHudElement<IBoosterCollectTargets>(Boosters);
        foreach (var booster in CalendarBoosters)
        {
            if (bar.FindCollectTarget(booster) is { } item)
                Services.UiCollectCurrency.OverrideCollectedHudElement(UiCollectCurrencyService.GetCollectedBoosterType(booster), item);
        }
    }

    /// <summary>
    /// A hard level against the clock shows both banners in turn, 1.55 + 1.65 + 0.4 = 3.6 seconds
    /// if nothing is skipped. A level with neither trait, or null, waits just the 0.4.
    /// </summary>
    private IEnumerator<Wait> PlayIntro()
    {
        var level = RuntimeData.Gameplay.SingleLevel.CurrentLevelData;
        if (level is { IsHard: true })
            yield return Wait.For(ShowBanner(SingleLevelIntroHard, HardBannerSeconds));
        if (level is { FailType: SingleLevelFailType.Time })
            yield return Wait.For(ShowBanner(SingleLevelIntroTimer, TimerBannerSeconds));

        yield return Wait.Seconds(IntroEndSeconds);
        // Asking for Gameplay during a pause would overwrite the pausing screen's own change of
        // state, so this waits until no pause is current or pending and the interface is quiet.
        yield return Wait.While(() => IsPaused || Services.Ui.HasActivity);
        RuntimeData.NextGameplayState = GameplayState.Gameplay;
    }

    /// <summary>
    /// Time stands still while paused, but a skip still ends the banner. Clearing the flag at the
    /// end makes one tap skip one banner, so the next is still shown.
    /// </summary>
    private IEnumerator<Wait> ShowBanner(HudElementType banner, float seconds)
    {
        Show(banner);
        for (var elapsed = 0f; elapsed < seconds && !isSkipIntroRequested; elapsed += IsPaused ? 0 : Time.Delta)
            yield return Wait.Frame;

        Hide(banner);
        isSkipIntroRequested = false;
    }
}
