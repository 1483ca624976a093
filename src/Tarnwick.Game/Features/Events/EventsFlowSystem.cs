namespace Tarnwick.Game;

/// <summary>Runs the live events every frame.</summary>
public sealed class EventsFlowSystem : IEcsRunSystem
{
    private readonly EventsService eventsService = null!;

    public void Run() => eventsService.Run();
}
