using R3;

namespace Tarnwick.Game;

/// <summary>Runs the live events.</summary>
public sealed class EventsService
{
    // TODO
    public ReactiveProperty<IEventController?> EventController { get; } = new();
    public bool IsNeedShowScreen => false;
    public bool IsNeedShowEventWidget => false;

    public void Init() { }

    public void Shutdown() { }
}
