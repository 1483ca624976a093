/*
 * Collects the save requests raised as entities, deletes them and writes the profile at most once
 * per run. Before each write it copies resources, narrative progress and boosters from the runtime
 * state into the shared SaveData, and the board too if main gameplay is on or being left.
 * SaveDataService then does the writing. Suspending skips the requests and saves directly.
 */
namespace Tarnwick.Game;

/// <summary>Serves a frame's save requests with one save, after copying into the profile what lives outside it.</summary>
public sealed class SaveAndLoadProgressSystem : IEcsInitSystem, IEcsRunSystem, IEcsSuspendSystem
{
    // A stored 0 means "not rented", so a rent that is just running out keeps a moment.
    private const float ShortestRent = 0.1f;

    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly SaveDataService saveDataService = null!;
    private readonly CoinsLogic coinsLogic = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPool<SaveProgressRequest> saveProgressRequests = null!;
    private readonly EcsPool<Slot> slots = null!;
    private readonly EcsPool<RentSlot> rentSlots = null!;
    private readonly EcsQuery<SaveProgressRequest> saveProgressRequestsQuery = null!;
    private readonly EcsQuery<RentSlot> rentSlotsQuery = null!;

    /// <summary>
    /// In other modes the board last copied stays in the profile, so a save made there does not
    /// overwrite it.
    /// </summary>
    private bool CanSaveCoinsPacks => runtimeData is
    { GameMode: GameMode.MainGameplay } or { GameMode: GameMode.Switching, SwitchFromGameMode: GameMode.MainGameplay };

    /// <summary>
    /// The list is the stored form and the set the one used in play; CopyNarrative goes the other
    /// way before each save.
    /// </summary>
    public void Init() => saveData.NarrativeProgress.CompletedSequencesIds.UnionWith(saveData.NarrativeProgress.CompletedSequencesIdsList);

    public void Run()
    {
        SaveReason? reason = null;
        foreach (var request in saveProgressRequestsQuery)
        {
            // The first request's reason labels the save; the rest are only deleted, so that they
            // do not trigger another save on the next run.
            reason ??= saveProgressRequests.Get(request).Reason;
            world.Delete(request);
        }

        if (reason is not null)
            SaveProgress(reason.Value);
    }

    /// <summary>Nothing runs while the game is away, so its last save is waited for and reported before it goes.</summary>
    public void Suspend()
    {
        SaveProgress(SaveReason.Suspend);
        saveDataService.WaitForDisk();
    }

    private void SaveProgress(SaveReason saveReason)
    {
        // Run has already deleted the requests, so a save refused here is dropped, not postponed.
        if (!runtimeData.IsSaveProgressAvailable)
            return;

        saveData.NextPlayerLevelProgressPercent = Math.Clamp(saveData.NextPlayerLevelProgressPercent, 0, 100);
        saveData.Resources = [.. runtimeData.Resources.ResourcesSet.Select(amount => new ResourceSaveContent(amount.Key, amount.Value))];
        CopyNarrative();
        CopyBoosters();
        if (CanSaveCoinsPacks)
            CopyBoard();
        saveDataService.Save(saveData, saveReason);
    }

    private void CopyNarrative()
    {
        var progress = saveData.NarrativeProgress = Shared<NarrativeProgress>.Get();
        progress.CompletedSequencesIdsList = [.. progress.CompletedSequencesIds];
    }

    private void CopyBoosters()
    {
        var boosters = runtimeData.Boosters;
        // A missing or elapsed reset time starts a new day. The counts are cleared before the loop
        // below copies them, so the profile stores the zeros.
        if (saveData.FreeUsedBoostersResetTimeUtc is not { } resetTime || GameTime.UtcNow >= resetTime)
        {
            saveData.FreeUsedBoostersResetTimeUtc = GameTime.GetNextDayResetTimeUtc();
            foreach (var type in boosters.All.Keys)
                boosters.GetFreeUsedBoostersCount[type] = 0;
        }

        saveData.Boosters.Clear();
        foreach (var (type, count) in boosters.All)
        {
            var usedOnLevel = boosters.UsedCountOnLevel.GetValueOrDefault(type);
            saveData.Boosters.Add(new BoosterSaveContent(type, count, boosters.GetFreeUsedBoostersCount[type], usedOnLevel));
        }
    }

    private void CopyBoard()
    {
        // A rented slot with 0.05 left is stored as 0.1; a slot in any other state, or none at
        // all, gives 0.
        saveData.RentSlotTimeLeft = rentSlotsQuery.TryGetFirst(out var slot) && slots.Get(slot).State == SlotState.RentOpened
            ? Math.Max(rentSlots.Get(slot).RentTimeLeft, ShortestRent)
            : 0;
        saveData.CoinsPacksSnapshot = coinsLogic.PrepareCoinsPacksSnapshot();
    }
}
