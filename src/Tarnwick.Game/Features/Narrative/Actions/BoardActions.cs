namespace Tarnwick.Game;

/// <summary>Makes every slot deaf to taps, or lets them all hear again. A slot that merges hears again by itself.</summary>
public sealed class SetupSlotsInputAction(bool isIgnoreInput) : NarrativeAction
{
    public override void OnStart()
    {
        var ignoring = World.Pool<IgnoreInput>();
        foreach (var slot in World.Filter<Slot>())
        {
            if (isIgnoreInput)
                ignoring.GetOrAdd(slot);
            else
                ignoring.Remove(slot);
        }
    }
}

/// <summary>Waits until no coin moves and no merge is due or running.</summary>
public sealed class WaitForMergeAction : NarrativeAction
{
    private EcsFilter readySlots = null!;
    private EcsFilter busySlots = null!;

    public override void Init()
    {
        base.Init();
        (readySlots, busySlots) = (World.Filter<MergeReadySlot>(), World.Filter<BusySlot>());
    }

    // The coins stand still for a moment before and within a merge, so their rest alone proves nothing.
    public override bool Execute() => RuntimeData.Gameplay.ActiveCoinsSequences.Count == 0 && readySlots.IsEmpty() && busySlots.IsEmpty();
}

/// <summary>Makes objects of the scene flash.</summary>
public sealed class StartFlashingAction(params HybridEntity[] targetEntities) : NarrativeAction
{
    public override void OnStart() => Array.ForEach(targetEntities, target => target.Entity.AddOrGetComponent<StartFlashingRequest>());
}

/// <summary>Ends a <see cref="StartFlashingAction"/>.</summary>
public sealed class StopFlashingAction(params HybridEntity[] targetEntities) : NarrativeAction
{
    public override void OnStart() => Array.ForEach(targetEntities, target => target.Entity.AddOrGetComponent<StopFlashingRequest>());
}

/// <summary>Asks the camera to follow something.</summary>
public sealed class ChangeCameraTargetAction(ChangeCameraTargetRequest request) : NarrativeAction
{
    public override void OnStart() => World.NewEntityWith(request);
}

/// <summary>Waits until the camera stands still.</summary>
public sealed class WaitForCameraAction : NarrativeAction
{
    private EcsQuery movingCameras = null!;

    public override void Init()
    {
        base.Init();
        movingCameras = World.Query<EcsQuery<CameraSettings, CameraMoving>>();
    }

    public override bool Execute() => movingCameras.IsEmpty();
}
