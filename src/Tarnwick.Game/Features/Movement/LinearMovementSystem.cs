namespace Tarnwick.Game;

/// <summary>A steady course: along the entity's own axes, or along the world's for one with a body.</summary>
public record struct LinearMovement(Vector3 Direction);

/// <summary>Keeps entities without a body on their course.</summary>
public sealed class LinearMovementSystem : IEcsRunSystem
{
    private readonly EcsQuery<LinearMovement>.Exc<RigidbodyOwner> query = null!;
    private readonly EcsPool<LinearMovement> movements = null!;
    private readonly EcsPool<Movable> movables = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in query)
        {
            var transform = transformables.Get(entity).Transform;
            transform.Position += transform.Rotation * movements.Get(entity).Direction * (movables.Get(entity).ResultSpeed * Time.Delta);
        }
    }
}
