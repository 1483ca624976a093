namespace Tarnwick.Game;

/// <summary>An entity's speeds a second: as authored, after its modifiers, and as last measured.</summary>
public record struct Movable(float BaseSpeed, float BaseRotationSpeed = 0)
{
    public float ResultSpeed;
    public float ResultRotationSpeed;
    public float ActualSpeed;

    public void ApplyFactor(float factor) => (ResultSpeed, ResultRotationSpeed) = (BaseSpeed * factor, BaseRotationSpeed * factor);
}

/// <summary>Starts the entity at its base speeds.</summary>
public sealed class MovableProvider(Movable movable) : MonoProvider<Movable>(movable)
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        Component.ApplyFactor(1);
        base.Prepare(hybridEntity);
    }
}
