/*
 * Turns each entity's direction and speed into motion of its physics body: a kinematic body is
 * moved by position, another gets its velocity set. Movable is not part of the query, yet each
 * matching entity is expected to carry it.
 */
namespace Tarnwick.Game;

/// <summary>Keeps entities with a body on their course, once every physics step.</summary>
public sealed class RigidbodyLinearMovementSystem : IEcsRunSystem
{
    private readonly EcsQuery<LinearMovement, RigidbodyOwner> query = null!;
    private readonly EcsPool<LinearMovement> movements = null!;
    private readonly EcsPool<RigidbodyOwner> owners = null!;
    private readonly EcsPool<Movable> movables = null!;

    public void Run()
    {
        foreach (var entity in query)
        {
            ref var movable = ref movables.Get(entity);
            var body = owners.Get(entity).Rigidbody;
            var velocity = movements.Get(entity).Direction * movable.ResultSpeed;
            // Read before the new velocity is written, so this is the speed the body came in with.
            movable.ActualSpeed = body.Velocity.Length();
            if (body.IsKinematic)
                body.MoveTo(body.Position + velocity * Time.PhysicsStep);
            else
                body.Velocity = velocity;
        }
    }
}
