using R3;

namespace Tarnwick.Game;

/// <summary>Keeps at most one timed event going: the saved one, or else the first of the queue that has rested long enough.</summary>
public sealed class EventsService
{
    private const double HoursBetweenLaunches = 8;

    private readonly ReactiveProperty<IEventController?> eventController = new();
    private UiService uiService = null!;
    private AdsService adsService = null!;
    private EventsData eventsData = null!;
    private SaveData saveData = null!;
    private IDisposable? eventControllerStateDisposable;
    private IDisposable? levelChangeDisposable;
    private bool isInitialized;

    /// <summary>Null below the launch level, and while every kind of event rests.</summary>
    public ReadOnlyReactiveProperty<IEventController?> EventController => eventController;

    public bool IsEventsAvailable => isInitialized && saveData.PlayerLevel >= eventsData.EventsLaunchOnPlayerLevel;

    /// <summary>Below the launch level the widget shows when events will open.</summary>
    public bool IsNeedShowEventWidget => !IsEventsAvailable || Current is { EventState.CurrentValue: not EventStateType.Cleared };

    public bool IsNeedShowScreen => Current is { IsNeedShowScreen: true };

    public bool IsWidgetAvailable => true;

    private IEventController? Current => eventController.Value;
    private EventsSaveContent Saved => saveData.EventsSaveContent;

    public void Init()
    {
        (saveData, eventsData) = (Shared<SaveData>.Get(), Shared<EventsData>.Get());
        (uiService, adsService) = (Shared<UiService>.Get(), Shared<AdsService>.Get());
        uiService.OnScreenShow += OnScreenShow;
        isInitialized = true;

        // The present level arrives at once, so a player who is far enough has an event before this returns.
        levelChangeDisposable = Shared<RuntimeData>.Get().PlayerLevel
            .Where(_ => IsEventsAvailable).Take(1).Subscribe(_ => InitializeEvent());
    }

    /// <summary>A race that costs an ad gives way as soon as a free one can be had.</summary>
    public void Run()
    {
        if (Current is { EventType: EventType.AdsTournament, EventState.CurrentValue: EventStateType.Waiting } offer
            && FindAvailableEvent() != EventType.AdsTournament)
            offer.ClearEvent();
    }

    public void Shutdown()
    {
        if (isInitialized)
            uiService.OnScreenShow -= OnScreenShow;
        levelChangeDisposable?.Dispose();
        DropController();
    }

    public void ClaimEventReward()
    {
        if (Current is { } controller)
            controller.ClaimReward(controller.ClearEvent);
    }

    /// <summary>The start hour of the latest such day, today included.</summary>
    public DateTime GetStartDayTime(DayOfWeek dayOfWeek)
    {
        const int Week = 7;
        var today = WallClock.Now.Date;
        return today.AddDays(-((today.DayOfWeek - dayOfWeek + Week) % Week)).AddHours(eventsData.StartHour);
    }

    /// <summary>Whether the last start of an event lies far enough back for another.</summary>
    public bool CheckLaunchDateTime(out DateTime startDateTime)
    {
        startDateTime = Saved.LastLaunchedDateTime.AddHours(HoursBetweenLaunches);
        return WallClock.Now >= startDateTime;
    }

    private void InitializeEvent()
    {
        if (Saved.CurrentEventType != EventType.None && !CanResume())
            ForgetEvent(Saved.CurrentEventType);

        var isResumed = Saved.CurrentEventType != EventType.None;
        var type = isResumed ? Saved.CurrentEventType : FindAvailableEvent();
        if (type == EventType.None)
            return;

        var controller = new TournamentEventController(eventsData[type]);
        eventController.Value = controller;
        if (isResumed)
            controller.ResumeEvent();

        // A frame late, so that a controller has finished its own change before the saved state is reset or the next event begins.
        eventControllerStateDisposable = controller.EventState.ObserveOn(Reactive.Frames)
            .Subscribe(state => UpdateEventState(controller, state));
    }

    // A save in the frame of a claim still names the race, although its record is gone.
    private bool CanResume() => eventsData.Contains(Saved.CurrentEventType) && saveData.TournamentSaveContent is not null;

    /// <summary>Also ends the cooldown of the type that it returns.</summary>
    private EventType FindAvailableEvent()
    {
        foreach (var type in eventsData.EventQueue)
        {
            if (FindCooldown(type) is not { } cooldown)
                return type;

            var restedHours = (WallClock.Now - cooldown.LastLaunchedDateTime).TotalHours;
            if (restedHours < eventsData[type].UnavailableDurationInHours && !adsService.IsRewardedAdsLimitEnabled)
                continue;

            Saved.EventsCooldown.Remove(cooldown);
            return type;
        }

        return EventType.None;
    }

    private EventCooldownSaveContent? FindCooldown(EventType type)
    {
        foreach (var cooldown in Saved.EventsCooldown)
        {
            if (cooldown.EventType == type)
                return cooldown;
        }

        return null;
    }

    private void UpdateEventState(IEventController controller, EventStateType state)
    {
        if (state.IsGone)
        {
            ClearEvent(controller.EventType);
            return;
        }

        Saved.EventStateType = state;
        if (controller.EventState.CurrentValue == EventStateType.Registration)
            controller.StartEvent();
        if (state.IsEnded)
            controller.EndEvent();
    }

    private void ClearEvent(EventType type)
    {
        ForgetEvent(type);
        DropController();
        InitializeEvent();
    }

    private void ForgetEvent(EventType type)
    {
        Saved.EventsCooldown.Add(new EventCooldownSaveContent { EventType = type, LastLaunchedDateTime = WallClock.Now });
        (Saved.CurrentEventType, Saved.EventStateType) = (EventType.None, EventStateType.None);
        (Saved.StartEventDateTime, Saved.IsFirstScreenShown) = (DateTime.MinValue, false);
    }

    private void DropController()
    {
        eventControllerStateDisposable?.Dispose();
        Current?.Shutdown();
        eventController.Value = null;
    }

    private void OnScreenShow(UiScreenType screenType)
    {
        if (Current?.MainScreenType == screenType)
            Current.SetScreenShown();
    }
}
