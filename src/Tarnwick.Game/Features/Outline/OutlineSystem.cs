/*
 * Applies outline requests to the meshes of their entities and consumes them in the same run,
 * first those that switch off and then those that switch on.
 */
namespace Tarnwick.Game;

/// <summary>Switches outlines. Switching off comes first, so one frame can move the outline from all to one.</summary>
public sealed class OutlineSystem : IEcsRunSystem
{
    private readonly EcsQuery<OutlineOwner> allQuery = null!;
    private readonly EcsQuery<DisableAllOutlinesRequest> disableAllQuery = null!;
    private readonly EcsQuery<OutlineOwner, DisableOutlineRequest> disableQuery = null!;
    private readonly EcsQuery<OutlineOwner, EnableOutlineRequest> enableQuery = null!;
    private readonly EcsPool<OutlineOwner> owners = null!;
    private readonly EcsPool<EnableOutlineRequest> enableRequests = null!;

    public void Run()
    {
        EcsQuery toDisable = disableAllQuery.IsEmpty() ? disableQuery : allQuery;
        foreach (var entity in toDisable)
            owners.Get(entity).Outline.IsEnabled = false;
        // The request for all has an entity of its own, which goes with it, while a single request
        // sits on the outlined entity and only the component may go. Single requests are cleared
        // in either case, so none is left to act in a later frame.
        disableAllQuery.RemoveAllEntities();
        disableQuery.RemoveAllComponents<DisableOutlineRequest>();

        foreach (var entity in enableQuery)
        {
            var (outline, request) = (owners.Get(entity).Outline, enableRequests.Get(entity));
            (outline.IsEnabled, outline.Color, outline.Width) = (true, request.OutlineColor, request.OutlineWidth);
            enableRequests.Remove(entity);
        }
    }
}
