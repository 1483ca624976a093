namespace Tarnwick.Game;

/// <summary>Runs the live events every frame.</summary>
public sealed class EventsFlowSystem : IEcsSystem
{
    // TODO
}
