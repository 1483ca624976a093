namespace Tarnwick.Game;

/// <summary>The entity's collider.</summary>
public record struct Collidable(BoxCollider Collider);

/// <summary>Switches the collider on at every binding, whatever the object's last life did to it.</summary>
public sealed class CollidableProvider(BoxCollider collider) : MonoProvider<Collidable>(new Collidable(collider))
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        Component.Collider.IsEnabled = true;
        base.AddComponentToEntity(hybridEntity);
    }
}
