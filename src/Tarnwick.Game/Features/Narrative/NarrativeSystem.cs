namespace Tarnwick.Game;

/// <summary>Runs the scene's tutorial sequences, one at a time.</summary>
public sealed class NarrativeSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private const int NotStarted = -1;

    private readonly EcsWorld world = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly EcsQuery<NarrativeTriggerRequest> narrativeTriggerRequests = null!;

    private NarrativeSequence[] sequences = [];
    private NarrativeProgress narrativeProgress = null!;
    private NarrativeInputLocker narrativeInputLocker = null!;

    // The action between its start and its end: only that one has anything to clean up.
    private NarrativeAction? runningAction;

    // What the profile held when this system last asked for a save: a screen between two runs of a hint may sell what no save follows.
    private readonly HashSet<SequenceId> completedAtLastSave = [];
    private readonly List<int> holdingsAtLastSave = [];
    private readonly List<int> holdings = [];

    // Whether saving was open when the running sequence began, to give it back as it was.
    private bool wasSavingOpen;

    private HashSet<SequenceId> Completed => narrativeProgress.CompletedSequencesIds;

    public void Init()
    {
        (narrativeProgress, narrativeInputLocker) = (Shared<NarrativeProgress>.Get(), Shared<NarrativeInputLocker>.Get());
        narrativeInputLocker.UnlockInput();
        if (Shared<NarrativeData>.Find() is not { } narrativeData)
        {
            Log.Warning("No narrative data");
            return;
        }

        sequences = narrativeData.Sequences;
        foreach (var sequence in sequences)
        {
            foreach (var trigger in sequence.Triggers.Concat(sequence.AutoCompleteTriggers))
                trigger.Init();
            foreach (var action in sequence.Actions)
                action.Init();
            if (!Completed.Contains(sequence.Id))
                ReopenPredecessor(sequence);
        }

        narrativeProgress.CurrentActionIndex = NotStarted;
        NoteLastSave();
    }

    public void Run()
    {
        var active = narrativeProgress.ActiveSequence ??= FindActiveSequence();
        AutoCompleteAllBut(active);
        if (active is not null && Advance(active))
        {
            // This frame's requests are left for the sequence that starts in the next.
            AddToCompletedIfNotRepeatable(active);
            Deactivate();
            return;
        }

        if (active is { IsCancelable: true } && !AreAllTriggersTrue(active.Triggers))
            Cancel(active);
        narrativeTriggerRequests.RemoveAllEntities();
    }

    public void Destroy()
    {
        if (narrativeProgress.ActiveSequence is null)
            return;

        runningAction?.OnExit();
        GiveSavingBack(narrativeProgress.ActiveSequence);
        Deactivate();
    }

    private static bool AreAllTriggersTrue(NarrativeTrigger[] triggers) => Array.TrueForAll(triggers, trigger => trigger.IsTrue());

    private static bool AreAllAutoCompleteTriggersTrue(NarrativeSequence sequence) =>
        sequence.AutoCompleteTriggers.Length > 0 && AreAllTriggersTrue(sequence.AutoCompleteTriggers);

    private NarrativeSequence? FindActiveSequence()
    {
        foreach (var sequence in sequences)
        {
            if (!Completed.Contains(sequence.Id) && AreAllTriggersTrue(sequence.Triggers))
                return sequence;
        }

        return null;
    }

    private void AutoCompleteAllBut(NarrativeSequence? active)
    {
        foreach (var sequence in sequences)
        {
            if (sequence != active && !Completed.Contains(sequence.Id) && AreAllAutoCompleteTriggersTrue(sequence))
                AddToCompletedIfNotRepeatable(sequence);
        }
    }

    /// <returns>Whether the sequence has ended.</returns>
    private bool Advance(NarrativeSequence sequence)
    {
        if (sequence.Actions.Length == 0)
            return true;

        if (narrativeProgress.CurrentActionIndex == NotStarted)
        {
            narrativeProgress.CurrentActionIndex = 0;
            PrepareForSequence(sequence);
        }

        if (runningAction is null)
            (runningAction = sequence.Actions[narrativeProgress.CurrentActionIndex]).OnStart();
        if (!runningAction.Execute())
            return false;

        runningAction = null;
        if (++narrativeProgress.CurrentActionIndex < sequence.Actions.Length)
            return false;

        CleanupAfterSequence(sequence, isCompleting: true);
        return true;
    }

    private void Cancel(NarrativeSequence sequence)
    {
        runningAction?.OnCancel();
        ReopenPredecessor(sequence);
        CleanupAfterSequence(sequence, isCompleting: false);
        Deactivate();
    }

    private void PrepareForSequence(NarrativeSequence sequence)
    {
        wasSavingOpen = runtimeData.IsSaveProgressAvailable;
        if (!sequence.AllowsSaving)
            runtimeData.IsSaveProgressAvailable = false;
        if (sequence.InputLock == InputLockState.LockedUi)
            uiService.DisableInput(this, InputBlockType.Ui);
        else if (sequence.InputLock == InputLockState.Locked)
            narrativeInputLocker.LockInput();
    }

    private void CleanupAfterSequence(NarrativeSequence sequence, bool isCompleting)
    {
        GiveSavingBack(sequence);
        if (sequence.InputLock == InputLockState.LockedUi)
            uiService.EnableInput(this, InputBlockType.Ui);
        else if (sequence.InputLock == InputLockState.Locked)
            narrativeInputLocker.UnlockInput();

        // A hint that the taps cancel and bring back let the saves through, so it writes only what changed since this system last saved.
        if (!isCompleting && sequence.AllowsSaving && !HasProfileChanged())
            return;

        world.NewEntityWith(new SaveProgressRequest { Reason = SaveReason.Narrative });
        NoteLastSave();

        // The save is written with the completion that follows the clean-up.
        if (isCompleting && !sequence.IsRepeatable)
            completedAtLastSave.Add(sequence.Id);
    }

    private bool HasProfileChanged()
    {
        NoteHoldings(holdings);
        return !completedAtLastSave.SetEquals(Completed) || !holdings.SequenceEqual(holdingsAtLastSave);
    }

    private void NoteLastSave()
    {
        completedAtLastSave.Clear();
        completedAtLastSave.UnionWith(Completed);
        NoteHoldings(holdingsAtLastSave);
    }

    /// <summary>What the taps beside a hint change in the profile without asking for a save of their own: slots opened, and what is held.</summary>
    private void NoteHoldings(List<int> into)
    {
        into.Clear();
        into.Add(saveData.OpenedSlotsCount);
        foreach (var (type, amount) in runtimeData.Resources.ResourcesSet)
            into.AddRange((int)type, amount);
        foreach (var (type, count) in runtimeData.Boosters.All)
            into.AddRange((int)type, count);
    }

    // Only what the sequence closed is opened again: a board that is being won keeps saving closed until it is done.
    private void GiveSavingBack(NarrativeSequence? sequence)
    {
        if (sequence is { AllowsSaving: false })
            runtimeData.IsSaveProgressAvailable = wasSavingOpen;
    }

    private void AddToCompletedIfNotRepeatable(NarrativeSequence sequence)
    {
        if (!sequence.IsRepeatable)
            Completed.Add(sequence.Id);
    }

    private void ReopenPredecessor(NarrativeSequence sequence)
    {
        if (sequence.PreviousSequenceId != SequenceId.None)
            Completed.Remove(sequence.PreviousSequenceId);
    }

    private void Deactivate() =>
        (narrativeProgress.ActiveSequence, narrativeProgress.CurrentActionIndex, runningAction) = (null, NotStarted, null);
}
