/*
 * A request shrinks the object to nothing, starts its scale tween and marks the entity as
 * Appearable. Later passes watch the tween and take the mark off once it is no longer alive.
 */
namespace Tarnwick.Game;

/// <summary>Grows objects from nothing to their full size.</summary>
public sealed class VisualAppearableSystem : IEcsRunSystem, IEcsDestroySystem
{
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsQuery<VisualAppearable, AppearAnimationRequest> requestsQuery = null!;
    private readonly EcsQuery<VisualAppearable, Appearable> appearingQuery = null!;
    private readonly EcsPool<VisualAppearable> visuals = null!;
    private readonly EcsPool<Appearable> appearables = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in requestsQuery)
        {
            Appear(ref visuals.Get(entity), transformables.Get(entity).Transform);
            // The mark may still be there from an earlier request, so a plain add would not do.
            appearables.GetOrAdd(entity);
        }

        requestsQuery.RemoveAllComponents<AppearAnimationRequest>();

        foreach (var entity in appearingQuery)
        {
            if (!visuals.Get(entity).AppearTween.IsAlive)
                appearables.Remove(entity);
        }
    }

    public void Destroy()
    {
        // This reaches the delayed effects, which are started with this system as their target;
        // the scale tweens belong to the transforms and are stopped one by one.
        Tween.StopAll(this);
        foreach (var entity in appearingQuery)
            visuals.Get(entity).AppearTween.Stop();
    }

    private void Appear(ref VisualAppearable visual, Transform transform)
    {
        // The delayed callback cannot capture a ref parameter, so it gets copies; the effect
        // appears where the object stood at the request.
        var (effectId, position) = (visual.EffectPrefabId, transform.Position);
        transform.LocalScale = Vector3.Zero;
        visual.AppearTween = Tween.Scale(transform, 1, visual.AppearDuration, visual.AppearEase, visual.AppearDelay);
        if (effectId != PrefabId.None)
            Tween.Delay(visual.AppearDelay, () => factory.Produce(effectId, position), this);
    }
}
