namespace Tarnwick.Game;

// TODO
/// <summary>The timed events.</summary>
public sealed class EventsData : DataSection;
