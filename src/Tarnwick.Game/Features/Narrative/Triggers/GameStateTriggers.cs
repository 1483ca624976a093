namespace Tarnwick.Game;

/// <summary>Always holds.</summary>
public sealed class GameStartedTrigger : NarrativeTrigger
{
    public override bool IsTrue() => true;
}

/// <summary>Never holds, and so parks a sequence.</summary>
public sealed class ConfigVersionTrigger : NarrativeTrigger;

/// <summary>The game runs in the edition with a main menu, or in the one without.</summary>
public sealed class IsMainMenuTrigger(bool isMainMenu) : NarrativeTrigger
{
    public override bool IsTrue() => RuntimeData.IsMainMenu == isMainMenu;
}

/// <summary>The mode is in this state, and not about to leave it.</summary>
public sealed class GameplayStateTrigger(GameplayState targetGameplayState) : NarrativeTrigger
{
    public override bool IsTrue() =>
        RuntimeData.GameplayState == targetGameplayState && RuntimeData.NextGameplayState == GameplayState.None;
}

/// <summary>Some slot is ready to merge.</summary>
public sealed class MergeReadyTrigger : NarrativeTrigger
{
    private EcsQuery readySlots = null!;

    public override void Init() => readySlots = World.Query<EcsQuery<Slot, MergeReadySlot>>();

    public override bool IsTrue() => !readySlots.IsEmpty();
}

/// <summary>No change of stage is being announced.</summary>
public sealed class NoStageIndexChangedEventTrigger : NarrativeTrigger
{
    private EcsFilter changes = null!;

    public override void Init() => changes = World.Filter<StageIndexChangedEvent>();

    public override bool IsTrue() => changes.IsEmpty();
}

/// <summary>The game asked for this sequence in the last frame.</summary>
public sealed class TriggerRequest(TriggerRequestId requestId) : NarrativeTrigger
{
    private EcsFilter requests = null!;

    public override void Init() => requests = World.Filter<NarrativeTriggerRequest>();

    public override bool IsTrue()
    {
        foreach (var request in requests)
        {
            if (request.GetComponent<NarrativeTriggerRequest>().TriggerRequestId == requestId)
                return true;
        }

        return false;
    }
}
