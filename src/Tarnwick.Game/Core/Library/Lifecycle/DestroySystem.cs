namespace Tarnwick.Game;

/// <summary>Recycles the hybrid entities that are marked for it, each after its parting effect.</summary>
public sealed class DestroySystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private readonly HybridEntityFactory factory = null!;
    private readonly SoundLogic soundLogic = null!;
    private readonly EcsQuery<HybridEntityRef, DestroyRequest> entitiesToDestroyQuery = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;
    private readonly EcsPool<HybridEntityRef> hybridEntityRefs = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<EffectOnDestroy> effects = null!;

    public void Init() => Run();

    public void Run()
    {
        foreach (var entity in entitiesToDestroyQuery)
        {
            // A nested entity may have gone with its parent already, and an effect may have taken over its id.
            if (!destroyRequests.Has(entity))
                continue;

            if (effects.TryGet(entity, out var effect) && !effect.IsDisabled)
                Play(effect, entity);
            factory.Recycle(hybridEntityRefs.Get(entity).HybridEntity);
        }
    }

    public void Destroy() => Run();

    private void Play(EffectOnDestroy effect, int entity)
    {
        if (effect.EffectPrefabId != PrefabId.None)
        {
            var transform = transformables.Get(entity).Transform;
            factory.Produce(effect.EffectPrefabId, transform.Position + transform.LocalRotation * effect.EffectOffset);
        }

        if (effect.SoundId != SoundId.None)
            soundLogic.PlaySoundWithTempSource(effect.SoundId);
    }
}
