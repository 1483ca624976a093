namespace Tarnwick.Game;

/// <summary>A contact that an entity's collider saw, on an entity of its own. It lives until the tail of the next update.</summary>
public record struct ContactEvent(PackedEntity SourceEntity, Contact Contact)
{
    public readonly BoxCollider IncomingCollider => Contact.Other;
    public readonly SceneObject IncomingObject => Contact.Other.Object;
}
