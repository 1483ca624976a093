namespace Tarnwick.Engine;

/// <summary>A box in its object's own space, which rays hit and bodies touch while it is running.</summary>
public sealed class BoxCollider : SceneComponent
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Its contacts are reported as <see cref="ContactKind.Trigger"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>A 2D collider: it meets only other flat ones, whatever their z, and rays pass through it.</summary>
    public bool IsFlat { get; init; }

    /// <summary>The smallest upright box in the world that holds this one.</summary>
    public Bounds Bounds
    {
        get
        {
            var toWorld = Transform.LocalToWorld;
            var size = Vector3.Abs(toWorld.X.AsVector3() * Size.X)
                + Vector3.Abs(toWorld.Y.AsVector3() * Size.Y)
                + Vector3.Abs(toWorld.Z.AsVector3() * Size.Z);
            return new Bounds(Vector3.Transform(Center, toWorld), size);
        }
    }

    /// <summary>A ray that starts inside the box misses it, and so does any ray while the box is scaled to nothing.</summary>
    public bool IsHitBy(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;

        // The direction keeps the object's scale, so distances along it stay in world units.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        var exit = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            var nearFace = MathF.CopySign(half[axis], -direction[axis]);
            distance = MathF.Max(distance, (nearFace - origin[axis]) / direction[axis]);
            exit = MathF.Min(exit, (-nearFace - origin[axis]) / direction[axis]);
        }

        return distance > 0 && distance <= exit;
    }

    protected override void OnEnable() => Physics.World.Colliders.Add(this);

    protected override void OnDisable() => Physics.World.Colliders.Remove(this);
}
