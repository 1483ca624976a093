/*
 * Turns request components into SetActive calls on the entities' scene objects, and keeps the
 * Active component in step with them. Run serves the immediate requests first and then counts down
 * the delayed ones; both go through Switch.
 */
namespace Tarnwick.Game;

/// <summary>Switches scene objects on and off on request. An object that is asked for both in one frame ends switched off.</summary>
public sealed class GameObjectActivationSystem : IEcsInitSystem, IEcsRunSystem
{
    private readonly EcsQuery<HybridEntityRef, ActivateGameObjectRequest> activateQuery = null!;
    private readonly EcsQuery<HybridEntityRef, DeactivateGameObjectRequest> deactivateQuery = null!;
    private readonly EcsQuery<HybridEntityRef, ActivateGameObjectAfterTimeRequest> activateAfterTimeQuery = null!;
    private readonly EcsPool<ActivateGameObjectAfterTimeRequest> afterTimeRequests = null!;
    private readonly EcsPool<HybridEntityRef> hybridEntityRefs = null!;
    private readonly EcsPool<Active> actives = null!;

    /// <summary>
    /// Leaves the delayed requests alone, so their time starts to count only with the first Run.
    /// </summary>
    public void Init() => ServeRequests();

    public void Run()
    {
        ServeRequests();
        foreach (var entity in activateAfterTimeQuery)
        {
            // Counts down in place. With 0.05 left and frames of 0.02, it passes 0.03 and 0.01 and
            // switches the object on in the third pass.
            if ((afterTimeRequests.Get(entity).CurrentTime -= Time.Delta) > 0)
                continue;

            Switch(entity, isOn: true);
            afterTimeRequests.Remove(entity);
        }
    }

    private void ServeRequests()
    {
        foreach (var entity in activateQuery)
            Switch(entity, isOn: true);
        activateQuery.RemoveAllComponents<ActivateGameObjectRequest>();

        // Served after the switch-ons, so that off wins when an entity carries both requests.
        foreach (var entity in deactivateQuery)
            Switch(entity, isOn: false);
        deactivateQuery.RemoveAllComponents<DeactivateGameObjectRequest>();
    }

    private void Switch(int entity, bool isOn)
    {
        hybridEntityRefs.Get(entity).HybridEntity.Object.SetActive(isOn);
        // GetOrAdd lets an entity that is already Active be switched on again.
        if (isOn)
            actives.GetOrAdd(entity);
        else
            actives.Remove(entity);
    }
}
