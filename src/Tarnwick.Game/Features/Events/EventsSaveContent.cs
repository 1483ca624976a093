namespace Tarnwick.Game;

/// <summary>The timed events' part of the profile. Its times are local.</summary>
public sealed class EventsSaveContent
{
    public List<EventCooldownSaveContent> EventsCooldown = [];
    public DateTime LastLaunchedDateTime;

    /// <summary>The event that has been started and not yet cleared.</summary>
    public EventType CurrentEventType;
    public EventStateType EventStateType;
    public DateTime StartEventDateTime;
    public bool IsEnterEventSend;
    public bool IsFirstScreenShown;
}

/// <summary>When an event of one type was last cleared.</summary>
public sealed class EventCooldownSaveContent
{
    public EventType EventType;
    public DateTime LastLaunchedDateTime;
}
