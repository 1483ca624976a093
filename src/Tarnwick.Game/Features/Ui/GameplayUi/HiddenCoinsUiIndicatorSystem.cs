/*
 * Spawns a question mark for a hidden group on request, then places, shows or hides the marks on
 * each run. Requests are handled before the groups are updated, so a newly requested mark is
 * already linked when Update looks for it. The group keeps its mark as a packed entity, and Follow
 * decides by the coins' movement and the group's forced-hidden flag.
 */
namespace Tarnwick.Game;

/// <summary>Keeps a question mark over each hidden group, for as long as the group lies still and uncovered.</summary>
public sealed class HiddenCoinsUiIndicatorSystem : IEcsRunSystem
{
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsWorld world = null!;
    private readonly Services services = null!;
    private readonly LogicModules logic = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiData uiData = null!;
    private readonly EcsPool<SpawnHiddenCoinsUiIndicatorRequest> requestPool = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;
    private readonly EcsPool<HiddenCoinsGroup> groupPool = null!;
    private readonly EcsPool<HiddenCoinsUiIndicator> indicators = null!;
    private readonly EcsPool<Coin> coins = null!;
    private readonly EcsQuery<SpawnHiddenCoinsUiIndicatorRequest> requests = null!;
    private readonly EcsQuery<HiddenCoinsGroup> groups = null!;

    private Vector3 Offset => uiData.WorldUiPositioning.HiddenCoinsIndicatorOffset;

    public void Run()
    {
        foreach (var request in requests)
        {
            // The group may be gone or about to be destroyed by now; then no mark is made, but the
            // request is removed all the same.
            if (groupPool.TryResolve(requestPool.Get(request).HiddenCoinsGroupEntity, out var group) && !destroyRequests.Has(group))
                Spawn(ref groupPool.Get(group));
            requestPool.Remove(request);
        }

        foreach (var group in groups)
            Update(group, groupPool.Get(group));
    }

    /// <summary>
    /// The group is passed by ref so that the link to the mark is written to the pool and not to a
    /// copy.
    /// </summary>
    private void Spawn(ref HiddenCoinsGroup group)
    {
        // The rotation is read once, at the spawn, and Follow changes only the position.
        var facingCamera = runtimeData.MainCamera.Transform.Rotation;
        var root = services.WorldSpaceUi.RootTransform;
        var entity = factory.Produce(PrefabId.HiddenCoinsUiIndicator, root, Vector3.Zero, facingCamera).Entity;
        group.UiIndicatorEntity = world.Pack(entity);

        ref var indicator = ref indicators.Get(entity);
        // Scale zero and IsVisible false agree with each other, so the first Appear grows the mark
        // from nothing.
        indicator.VisualRoot.LocalScale = Vector3.Zero;
        indicator.IsVisible = false;
    }

    private void Update(int groupEntity, in HiddenCoinsGroup group)
    {
        if (!indicators.TryResolve(group.UiIndicatorEntity, out var entity))
        {
            Log.Error($"HiddenCoinsGroup has no valid UiIndicatorEntity!. HiddenCoinsGroupEntity: {groupEntity}");
            return;
        }

        // The list must exist and hold a coin. With a single coin, first and last are the same,
        // and the mark stands over it.
        if (group.CoinsEntities is not { Count: > 0 } run
            || !coins.TryResolve(run[0], out var first) || !coins.TryResolve(run[^1], out var last))
        {
            Log.Error($"HiddenCoinsGroup has no valid CoinsEntities!. HiddenCoinsGroupEntity: {groupEntity}");
            return;
        }

        Follow(entity, coins.Get(first), coins.Get(last), group.IsIndicatorForcedHidden);
    }

    private void Follow(int entity, in Coin first, in Coin last, bool isCovered)
    {
        ref var indicator = ref indicators.Get(entity);
        if (indicator.IsVisible && isCovered)
            SetVisible(entity, false);
        // A hidden mark waits until the last coin has come to rest.
        if (!indicator.IsVisible && !isCovered && !last.MovementSequence.IsAlive)
            SetVisible(entity, true);
        // The ref sees what SetVisible has just written: a mark hidden above stops here, and one
        // just shown goes on to be placed in the same run.
        if (!indicator.IsVisible)
            return;

        // Once the first coin moves, the mark hides and stays where it was while it shrinks.
        // Otherwise it stands midway between the two end coins, plus the offset: heights 0 and 2
        // give 1.
        if (first.MovementSequence.IsAlive)
            SetVisible(entity, false);
        else
            indicator.VisualRoot.Position = (first.VisualRoot.Position + last.VisualRoot.Position) / 2 + Offset;
    }

    private void SetVisible(int entity, bool isVisible)
    {
        // The flag changes at once, though the effect takes time, so the next run does not start
        // the same effect again.
        indicators.Get(entity).IsVisible = isVisible;
        logic.FeedbackEffect.Play(entity, isVisible ? FeedbackEffectId.Appear : FeedbackEffectId.Stop);
    }
}
