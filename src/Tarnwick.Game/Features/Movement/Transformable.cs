namespace Tarnwick.Game;

/// <summary>Where the entity stands in the scene.</summary>
public record struct Transformable(Transform Transform);

/// <summary>Gives the transform of its own object, unless the template names another.</summary>
public sealed class TransformableProvider : MonoProvider<Transformable>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        Component.Transform ??= Transform;
        base.Prepare(hybridEntity);
    }
}
