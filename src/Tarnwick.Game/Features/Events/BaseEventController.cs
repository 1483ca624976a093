/*
 * Drives a timed event from a clock that ticks once a second: each tick recomputes the time left
 * from a stored start, and state and progress follow from it. StartEvent stamps a new start and
 * saves it, while ResumeEvent takes the saved one, so time spent with the game closed counts too.
 * Changes go out through reactive properties; EventsService reacts to the state a frame later,
 * calling StartEvent on Registration and EndEvent on an ended state. Once Shutdown has run, the
 * clock can't be started again.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>What every event has: a waiting period and an event period on the local clock, and a state that follows them.</summary>
public abstract class BaseEventController : IEventController
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(1);

    private readonly EventData eventData;
    private readonly ReactiveProperty<TimeSpan> eventTime = new();
    private readonly ReactiveProperty<float> eventProgress = new();
    private readonly ReactiveProperty<EventStateType> eventState;
    private readonly SerialDisposable eventControllerDisposable = new();
    private DateTime startTime;

    protected BaseEventController(EventData eventData)
    {
        this.eventData = eventData;
        eventState = new(Saved.EventStateType == EventStateType.None ? EventStateType.Waiting : Saved.EventStateType);
        EventTimeStringObservable = eventTime.Where(time => time >= TimeSpan.Zero).Select(GetTimeString);
        IsFirstScreenShown = IsAdsLimitMode && Saved.IsFirstScreenShown;
    }

    public ReadOnlyReactiveProperty<TimeSpan> EventTime => eventTime;
    public ReadOnlyReactiveProperty<float> EventProgress => eventProgress;
    public ReadOnlyReactiveProperty<EventStateType> EventState => eventState;
    public Observable<string> EventTimeStringObservable { get; }
    public EventVisualData EventVisualData { get; } = Assets.Get<EventVisualData>(AssetKeys.EventVisualData);
    public EventType EventType => eventData.EventType;
    public TimeSpan EventDuration => TimeSpan.FromHours(eventData.EventDurationInHours);

    public abstract GameMode GameMode { get; }
    public abstract bool IsNeedShowScreen { get; }
    public abstract UiScreenType MainScreenType { get; }
    public abstract bool IsNeedClaimReward { get; }
    public abstract string EventName { get; }
    public abstract IReadOnlyList<LeaderboardRewardData> Rewards { get; }

    protected SaveData SaveData { get; } = Shared<SaveData>.Get();
    protected EventsSaveContent Saved => SaveData.EventsSaveContent;
    protected bool IsFirstScreenShown { get; private set; }

    protected EventStateType State
    {
        get => eventState.Value;
        set => eventState.Value = value;
    }

    protected float Progress
    {
        get => eventProgress.Value;
        set => eventProgress.Value = value;
    }

    private static bool IsAdsLimitMode => Shared<AdsService>.Get().IsRewardedAdsLimitEnabled;

    /// <summary>
    /// Both ends count from the same start: with 1 waiting hour and 4 event hours, a start at 10:00
    /// gives 11:00 and 15:00. Past them the results are negative.
    /// </summary>
    private TimeSpan WaitingLeft => startTime.AddHours(eventData.WaitingDurationInHours) - WallClock.Now;
    private TimeSpan EventLeft => startTime.AddHours(eventData.TotalDurationInHours) - WallClock.Now;

    public virtual void StartEvent()
    {
        startTime = WallClock.Now;
        StartClock();
        (Saved.EventStateType, Saved.CurrentEventType) = (State, EventType);
        Saved.StartEventDateTime = Saved.LastLaunchedDateTime = startTime;
    }

    public virtual void ResumeEvent()
    {
        startTime = Saved.StartEventDateTime;
        // An event saved as running whose time ran out while the game was closed goes to
        // StartClock, gets a negative time, and is ended by the first tick.
        if (State == EventStateType.EndedByTime || State.IsGone)
            (eventTime.Value, Progress) = (TimeSpan.Zero, 1);
        else
            StartClock();
    }

    public virtual void EndEvent() { }

    public virtual void ClearEvent() => State = EventStateType.Cleared;

    /// <summary>
    /// EventsService passes ClearEvent as the callback, so an override that doesn't reach this call
    /// leaves the event uncleared.
    /// </summary>
    public virtual void ClaimReward(Action? onComplete) => onComplete?.Invoke();

    public virtual void Shutdown() => eventControllerDisposable.Dispose();

    public void SetScreenShown()
    {
        if (IsAdsLimitMode)
            Saved.IsFirstScreenShown = true;
        IsFirstScreenShown = true;
    }

    protected abstract EventStateType GetStateByProgress();

    private void StartClock()
    {
        // A clock set back to before the start must not pass for a waiting period: the event would count as run out.
        eventTime.Value = State == EventStateType.Waiting && WaitingLeft > TimeSpan.Zero ? WaitingLeft : EventLeft;
        // Set directly, because the subscription below writes progress only in InProgress.
        Progress = State == EventStateType.Waiting ? 0 : ProgressAt(eventTime.Value);
        eventControllerDisposable.Disposable = Disposable.Combine(
            Observable.Interval(TickInterval, Reactive.UnscaledTime).Subscribe(_ => Tick()),
            eventTime.Where(_ => State == EventStateType.InProgress).Subscribe(left => Progress = ProgressAt(left)));
    }

    private void Tick()
    {
        // Subscribers run inside this assignment, so progress, and whatever a derived class does
        // upon it, changes before the check below. A race that ends by progress on the last tick
        // therefore isn't turned into EndedByTime.
        eventTime.Value = GetEventTime();
        if (eventTime.Value <= TimeSpan.Zero)
            UpdateEventStateByTime();
    }

    /// <summary>
    /// With a 4-hour event, 1 hour left gives 0.75, 5 hours left give -0.25, and an overrun gives
    /// more than 1.
    /// </summary>
    private float ProgressAt(TimeSpan left) => (float)(1 - left / EventDuration);

    /// <summary>
    /// After an ending by progress this yields zero, and the tick then finds no state to change.
    /// </summary>
    private TimeSpan GetEventTime() => State == EventStateType.Waiting ? WaitingLeft : State.IsRunning ? EventLeft : TimeSpan.Zero;

    private void UpdateEventStateByTime()
    {
        if (State == EventStateType.Waiting)
        {
            // Set before the state, so that whoever reacts to Registration reads the full event
            // period, not the spent wait.
            eventTime.Value = EventDuration;
            State = EventStateType.Registration;
        }
        else if (State.IsRunning)
        {
            State = EventStateType.EndedByTime;
            eventControllerDisposable.Disposable = null;
        }
    }

    private string GetTimeString(TimeSpan time)
    {
        var localization = Shared<LocalizationService>.Get();
        if (time > TimeSpan.Zero)
            return localization.TryLocalizeTime(time).Text;

        // The time is also zero before the clock has started, so an offer not yet begun reads as
        // EventStart.
        var key = State == EventStateType.Waiting ? LocalizationKeys.EventStart : LocalizationKeys.EventFinished;
        return localization.TryLocalize(key).Text;
    }
}
