namespace Tarnwick.Game;

/// <summary>Deletes the animation events at the end of the pass; their readers run before it.</summary>
public sealed class AnimationEventCleanUpSystem : IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsQuery<AnimationEvent> eventsQuery = null!;

    public void Run() => eventsQuery.RemoveAllEntities();

    public void Destroy() => Run();
}
