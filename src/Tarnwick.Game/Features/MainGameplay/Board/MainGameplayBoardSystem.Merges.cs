/*
 * Starts merges and notices when they have ended. A merge is an entity that lists its slots: it
 * runs while any of them is busy, then gets a MergeEndedEvent and is deleted at the start of the
 * next Play. New merges start only when no slot on the board is busy.
 */
namespace Tarnwick.Game;

public sealed partial class MainGameplayBoardSystem
{
    private readonly EcsQuery<TryMergeCoinsRequest> tryMergeCoinsRequestsQuery = null!;
    private readonly EcsQuery<MergeReadySlot> mergeReadySlotsQuery = null!;
    private readonly EcsQuery<MergeStartedEvent> mergeStartedEventsQuery = null!;
    private readonly EcsQuery<Merge>.Exc<MergeEndedEvent> runningMergesQuery = null!;
    private readonly EcsQuery<Merge, MergeEndedEvent> endedMergesQuery = null!;

    private void EndFinishedMerges()
    {
        foreach (var merge in runningMergesQuery)
        {
            if (!IsAnyBusy(pools.Merges.Get(merge).MergedSlotsEntities))
                pools.MergeEndedEvents.Add(merge);
        }
    }

    private void StartMerges()
    {
        if (!busySlotsQuery.IsEmpty())
            return;

        // A request merges at once, without the checks that an automatic merge has to pass.
        var isDue = !tryMergeCoinsRequestsQuery.IsEmpty() || IsAutoMergeAvailable();
        if (isDue && logic.Coins.TryMergeCoinsInAllSlots())
            SaveSoon(SaveReason.Merge);
        // Requests are dropped even if nothing could merge, so they do not fire later. While slots
        // are busy, the early return keeps them.
        tryMergeCoinsRequestsQuery.RemoveAllEntities();
    }

    // Full slots wait for one another's coins, so that they merge together, and for the player to be watching.
    private bool IsAutoMergeAvailable()
    {
        if (!IsPlaying || !services.Ui.IsNoActivity || world.IsAlive(runtimeData.Gameplay.ActiveBoosterEntity))
            return false;

        // With no slot ready, the loop passes and the answer is true; TryMergeCoinsInAllSlots then
        // decides whether there is anything to do.
        foreach (var slot in mergeReadySlotsQuery)
        {
            if (!logic.Coins.AreAllCoinsInPlace(slot))
                return false;
        }

        return true;
    }

    private bool IsAnyBusy(PackedEntity[] slots)
    {
        foreach (var slot in slots)
        {
            // A slot that is gone or no longer busy does not hold the merge open.
            if (pools.BusySlots.TryResolve(slot, out _))
                return true;
        }

        return false;
    }
}
