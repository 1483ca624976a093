/*
 * Gathers the frame's request entities by target and starts at most one sequence for each. Run
 * first lets Merge sort the requests into groupedRequests, then hands each group to
 * ProcessRequestGroup, which either drops it or replaces the target's running sequence. Emptied
 * groups wait in spares for reuse.
 */
namespace Tarnwick.Game;

/// <summary>Turns each frame's feedback requests into one sequence per target. No request waits for a later frame.</summary>
public sealed partial class FeedbackEffectSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsWorld world = null!;
    private readonly EcsQuery<PlayFeedbackEffectRequest> requestsQuery = null!;
    private readonly EcsQuery<FeedbackEffectOwner, SequenceOwner> playersQuery = null!;
    private readonly EcsPool<PlayFeedbackEffectRequest> requests = null!;
    private readonly EcsPool<FeedbackEffectOwner> owners = null!;
    private readonly EcsPool<SequenceOwner> sequenceOwners = null!;
    private readonly OrderedDictionary<int, MergedFeedback> groupedRequests = [];
    private readonly Stack<MergedFeedback> spares = new();

    /// <summary>
    /// Plays what was requested before the first Run.
    /// </summary>
    public void Init() => Run();

    public void Run()
    {
        groupedRequests.Clear();
        foreach (var entity in requestsQuery)
            Merge(requests.Get(entity));
        requestsQuery.RemoveAllEntities();

        foreach (var (target, merged) in groupedRequests)
        {
            ProcessRequestGroup(target, merged);
            // The sequence's callbacks hold copies of the steps and not the group, so it can be
            // emptied and reused while they are still pending.
            merged.Clear();
            spares.Push(merged);
        }
    }

    public void Destroy()
    {
        requestsQuery.RemoveAllEntities();
        foreach (var entity in playersQuery)
            sequenceOwners.Get(entity).Sequence.Stop();
    }

    private void Merge(PlayFeedbackEffectRequest request)
    {
        // A target that no longer exists is dropped silently; a missing owner or set is logged.
        if (!world.TryResolve(request.TargetEntity, out var target))
            return;

        if (!owners.TryGet(target, out var owner))
        {
            Log.Warning(
                $"[FeedbackEffect] Received PlayFeedbackEffectRequest for entity {target} " +
                "which doesn't have FeedbackEffectOwner component. Ignoring request.");
            return;
        }

        if (owner.FindEffectsSet(request.Id) is not { } set)
        {
            Log.Warning($"[FeedbackEffect] No effects set found for request {request.Id} on entity {target}");
            return;
        }

        if (!groupedRequests.TryGetValue(target, out var merged))
            groupedRequests.Add(target, merged = spares.TryPop(out var spare) ? spare : new MergedFeedback());
        merged.Add(set, request);
    }

    private void ProcessRequestGroup(int target, MergedFeedback merged)
    {
        ref var player = ref sequenceOwners.GetOrAdd(target);
        // On a busy target that may not be interrupted the whole group is dropped, sounds and
        // flash included.
        if (player.Sequence.IsAlive && !owners.Get(target).IsInterruptable && !merged.IsForcedInterruption)
            return;

        // The old motion must reach its end first, because PrepareMergedSequence reads the
        // target's position as the origin; taken mid-move, the offsets would count from a place in
        // between.
        player.Sequence.Complete();
        player = new SequenceOwner { IsCompleteOnKill = true, Sequence = PrepareMergedSequence(target, merged) };
    }
}
