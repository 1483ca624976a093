namespace Tarnwick.Game;

/// <summary>Runs the live events.</summary>
public sealed class EventsService
{
    // TODO
    public void Init() { }

    public void Shutdown() { }
}
