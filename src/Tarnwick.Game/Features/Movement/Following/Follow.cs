namespace Tarnwick.Game;

/// <summary>Keeps the entity at a world offset from another, for as long as that one lives.</summary>
public record struct Follow(PackedEntity FollowingPackedEntity, Vector3 Offset = default);

/// <summary>On a popup text's request: the popup is to follow this entity.</summary>
public record struct AddFollowRequest(PackedEntity FollowingPackedEntity);

/// <summary>Keeps the entity at a world offset from a scene object, until that one is destroyed or pooled.</summary>
public struct FollowOnTransform(Transform? followTransform, Vector3 offset = default)
{
    public Vector3 Offset = offset;
    public bool IsDisabled;

    private SceneRef target = new(followTransform);

    /// <summary>Null once it is gone.</summary>
    public Transform? FollowTransform
    {
        readonly get => target.Object?.Transform;
        set => target = new SceneRef(value);
    }
}
