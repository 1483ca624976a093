namespace Tarnwick.Game;

/// <summary>Walks the entity to a world point, onto which it snaps from nearer than <paramref name="Accuracy"/>.</summary>
public record struct MovementToPoint(Vector3 Point, float Accuracy, bool IsDisabled = false, Vector3 PreviousPosition = default);

/// <summary>The entity has snapped onto its point.</summary>
public record struct PointReachedEvent;

/// <summary>Moves entities without a body towards their points.</summary>
public sealed class MovementToPointSystem : IEcsRunSystem
{
    private readonly EcsQuery<Movable, MovementToPoint>.Exc<RigidbodyOwner> query = null!;
    private readonly EcsPool<MovementToPoint> movements = null!;
    private readonly EcsPool<Movable> movables = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<PointReachedEvent> reachedEvents = null!;

    public void Run()
    {
        foreach (var entity in query)
        {
            ref var movement = ref movements.Get(entity);
            var transform = transformables.Get(entity).Transform;
            movement.PreviousPosition = transform.Position;
            if (movement.IsDisabled)
                continue;

            if (Vector3.Distance(transform.Position, movement.Point) < movement.Accuracy)
            {
                transform.Position = movement.Point;
                reachedEvents.GetOrAdd(entity);
            }
            else
            {
                transform.Position = transform.Position.MoveTowards(movement.Point, movables.Get(entity).ResultSpeed * Time.Delta);
            }
        }
    }
}
