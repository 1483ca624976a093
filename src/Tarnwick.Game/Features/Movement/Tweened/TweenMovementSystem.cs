/*
 * Takes an InMovement through its life: one frame starts the tween, later ones wait, and the frame
 * that finds it ended swaps the component for a MovementFinishedEvent. Destroy stops the tweens
 * that are still under way.
 */
namespace Tarnwick.Game;

/// <summary>Starts the scripted moves and reports their ends.</summary>
public sealed class TweenMovementSystem : IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsQuery<InMovement> movingQuery = null!;
    private readonly EcsQuery<MovementFinishedEvent> finishedQuery = null!;
    private readonly EcsPool<InMovement> movements = null!;
    private readonly EcsPool<MovementFinishedEvent> finishedEvents = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        // Must precede the loop, or it would wipe the events added there; this way each lasts
        // until the next Run.
        finishedQuery.RemoveAllComponents<MovementFinishedEvent>();
        foreach (var entity in movingQuery)
        {
            ref var movement = ref movements.Get(entity);
            // A path not yet started and one that has ended both lack a living sequence; IsCreated
            // tells them apart and keeps a finished path from starting over.
            if (!movement.IsCreated && !movement.MoveSequence.IsAlive)
            {
                var paths = new MovementPaths(transformables.Get(entity).Transform, movement.TargetTransform, movement.TargetPosition);
                movement.MoveSequence = paths.Start(movement.MovementType);
                movement.IsCreated = true;
            }

            if (movement.MoveSequence.IsAlive)
                continue;

            finishedEvents.Add(entity, new MovementFinishedEvent(movement.TargetEntity));
            movements.Remove(entity);
        }
    }

    public void Destroy()
    {
        foreach (var entity in movingQuery)
            movements.Get(entity).MoveSequence.Stop();
        movingQuery.RemoveAllComponents<InMovement>();
    }
}
