namespace Tarnwick.Game;

/// <summary>Removes the contact events once every system has seen them.</summary>
public sealed class PhysicsEventsCleanUpSystem : IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsQuery<ContactEvent> events = null!;

    public void Run() => events.RemoveAllEntities();

    public void Destroy() => Run();
}
