namespace Tarnwick.Game;

/// <summary>A constant spin about one of the entity's own axes, in degrees a second.</summary>
public record struct Rotation(Vector3 Axis, float Speed);

/// <summary>Turns what spins.</summary>
public sealed class RotationSystem : IEcsRunSystem
{
    private readonly EcsQuery<Rotation> query = null!;
    private readonly EcsPool<Rotation> rotations = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in query)
        {
            var (axis, speed) = rotations.Get(entity);
            var transform = transformables.Get(entity).Transform;
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * Quaternion.AngleAxis(speed * Time.Delta, axis));
        }
    }
}
