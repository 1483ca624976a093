namespace Tarnwick.Game;

/// <summary>The entity is moved through a body, in the physics steps.</summary>
public record struct RigidbodyOwner(PhysicsBody Rigidbody);

/// <summary>Takes the body of its own object.</summary>
public sealed class RigidbodyOwnerProvider : MonoProvider<RigidbodyOwner>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.Rigidbody = Object.Get<PhysicsBody>();
    }
}
