namespace Tarnwick.Game;

/// <summary>Where a following effect stands in its life.</summary>
public enum FollowingVfxMode
{
    None = 0,
    Following = 10,

    /// <summary>It has lost its target and is fading out.</summary>
    Detached = 20,
}

/// <summary>An effect that trails a target, and fades out where it stands when the target is gone.</summary>
public struct FollowingVfx
{
    public Vector3 Offset;

    /// <summary>Scaled seconds from losing the target to being recycled.</summary>
    public float DetachedLifetime;

    public FollowingVfxMode Mode;
    public Trail[] TrailRenderers;
    public ParticleEmitter[] ParticleSystems;

    private SceneRef target;

    /// <summary>Null once the target has been destroyed or pooled. Set it to null to let the effect go.</summary>
    public Transform? TargetTransform
    {
        readonly get => target.Object?.Transform;
        set => target = new SceneRef(value);
    }

    public readonly void SetEmitting(bool isEmitting)
    {
        foreach (var trail in TrailRenderers)
            trail.IsEmitting = isEmitting;
        foreach (var emitter in ParticleSystems)
            emitter.IsEmitting = isEmitting;
    }
}

/// <summary>Gathers the object's trails and emitters, and lets them emit again in each life.</summary>
public sealed class FollowingVfxProvider(FollowingVfx vfx) : MonoProvider<FollowingVfx>(vfx)
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        Component.TrailRenderers ??= [.. Object.FindAllInTree<Trail>()];
        Component.ParticleSystems ??= [.. Object.FindAllInTree<ParticleEmitter>()];
        base.Prepare(hybridEntity);
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        Component.SetEmitting(true);
        base.AddComponentToEntity(hybridEntity);
    }
}
