/*
 * Follows an event controller while the widget is shown, turning its state, time text and, for a
 * tournament, the player's position into the tile's look. Show subscribes at once if events are
 * available and a controller exists; otherwise it names the opening level and waits for a
 * controller. SubscribeEventController replaces the earlier subscriptions, and Hide drops them.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>Opens the running event, and shows its time and the player's place in it.</summary>
public sealed class EventWidgetHudElement : FeatureWidgetHudElement, ICollectedHudElement
{
    private const string UnlockLevel = "8";
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.15f;

    private IDisposable? eventTimeDisposable;
    private IDisposable? eventStateDisposable;
    private IDisposable? playerPositionDisposable;
    private Tween collectedAnimationTweener;

    public override HudElementType HudElementType => HudElementType.EventsWidget;

    public required Button OpenEventButton { get; init; }

    public required Image EventIcon { get; init; }

    public required LocalizedUiTextLabel LocalizedTimerLabel { get; init; }

    public required Label PlayerPositionLabel { get; init; }

    /// <summary>The badge that carries the position.</summary>
    public required SceneObject PlayerPositionRoot { get; init; }

    public bool IsHidden => !Object.IsActive;

    public Transform FlyTransform => PlayerPositionLabel.Transform;

    private IEventController? Controller => Services.Events.EventController.CurrentValue;

    public override void Show()
    {
        base.Show();
        Listen(OpenEventButton, OnPress);
        // Switches the position badge off until a controller reports a state that needs it.
        UpdateState(EventStateType.None);
        if (Services.Events.IsEventsAvailable && Controller is { } current)
        {
            SubscribeEventController(current);
            return;
        }

        // Written before subscribing, so that the time text of a controller that arrives can
        // replace it.
        ShowOpeningLevel(LocalizedTimerLabel, Shared<EventsData>.Get().EventsLaunchOnPlayerLevel);
        UntilHidden(Services.Events.EventController.WhereNotNull().Subscribe(SubscribeEventController));
    }

    public override void Hide()
    {
        collectedAnimationTweener.Complete();
        Unsubscribe();
        base.Hide();
    }

    public void PlayCollectedAnimation()
    {
        // A pulse lasts 2 x 0.15 = 0.3 s, and calls made during it start no other.
        if (!collectedAnimationTweener.IsAlive)
            collectedAnimationTweener = Tween.Scale(Transform, PulseScale, PulseSeconds).Repeat(2, CycleMode.Yoyo);
    }

    public void PlayStepCollectedAnimation() => PlayCollectedAnimation();

    private void SubscribeEventController(IEventController controller)
    {
        // The previous controller is let go first, or both would write to the same labels.
        Unsubscribe();
        EventIcon.Sprite = controller.EventVisualData.WidgetIcon;
        // Only a tournament has a leaderboard, so for other events the position is not followed.
        if (controller is TournamentEventController race)
            playerPositionDisposable = race.LeaderboardController.PlayerPosition.Subscribe(ShowPosition);
        eventStateDisposable = controller.EventState.Subscribe(UpdateState);
        eventTimeDisposable = controller.EventTimeStringObservable?.Subscribe(ShowTime);
    }

    /// <summary>
    /// Positions count from 0, so the leader's 0 is shown as 1.
    /// </summary>
    private void ShowPosition(int position) => PlayerPositionLabel.SetNumber(position + 1);

    private void ShowTime(string time) => LocalizedTimerLabel.ForcedLocalize(time, isText: true);

    private void UpdateState(EventStateType state)
    {
        if (state is EventStateType.Canceled or EventStateType.Cleared)
        {
            Services.Hud.HideHudElement(HudElementType);
            return;
        }

        // The last time and position stay on the tile. The state is still followed, so that a
        // later Cleared can hide the widget.
        if (state == EventStateType.EndedByTime)
            StopFollowingProgress();
        // The tournament test applies to all three states: another kind of event in progress shows
        // no badge.
        PlayerPositionRoot.SetActive(state is EventStateType.Registration or EventStateType.InProgress or EventStateType.EndedByTime
            && Controller is TournamentEventController);
    }

    /// <summary>
    /// The fields keep their disposed subscriptions, so Unsubscribe may dispose them again, which
    /// IDisposable allows.
    /// </summary>
    private void StopFollowingProgress()
    {
        eventTimeDisposable?.Dispose();
        playerPositionDisposable?.Dispose();
    }

    private void Unsubscribe()
    {
        StopFollowingProgress();
        eventStateDisposable?.Dispose();
    }

    /// <summary>
    /// If events are available but there is no controller yet, a press does nothing.
    /// </summary>
    private void OnPress()
    {
        if (!Services.Events.IsEventsAvailable)
            Refuse(UnlockLevel);
        else if (Controller is { } current)
            Open(current.MainScreenType);
    }
}
