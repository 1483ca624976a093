namespace Tarnwick.Game;

/// <summary>Which timed events there are, in which order they are offered, and from which level on.</summary>
public sealed class EventsData : GameConfigData
{
    private Dictionary<EventType, EventData> eventsSet = [];

    public int EventsLaunchOnPlayerLevel { get; init; } = 8;
    public int StartHour { get; init; }
    public required EventData[] EventDatas { get; init; }
    public required EventType[] EventQueue { get; init; }

    public override string ConfigCsvFile => nameof(EventsData);

    public EventData this[EventType type] => eventsSet[type];

    public override void Init() => eventsSet = EventDatas.ToDictionary(data => data.EventType);

    public bool Contains(EventType type) => eventsSet.ContainsKey(type);
}

/// <summary>The timing of one kind of event.</summary>
/// <param name="UnavailableDurationInHours">How long the kind rests after one of its events was cleared.</param>
public sealed record EventData(EventType EventType, float EventDurationInHours, float WaitingDurationInHours,
    float UnavailableDurationInHours)
{
    public float TotalDurationInHours => EventDurationInHours + WaitingDurationInHours;
}
