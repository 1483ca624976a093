namespace Tarnwick.Game;

/// <summary>A booster that waits for a tap on the board. It costs nothing until it acts, and only one waits at a time.</summary>
public abstract class TargetedBoosterSystem<TActivateRequest, TApplyRequest> : IEcsRunSystem
    where TActivateRequest : struct
    where TApplyRequest : struct
{
    protected readonly GameplayData gameplayData = null!;
    protected readonly EcsWorld world = null!;
    protected readonly EcsPoolsContext pools = null!;
    protected readonly LogicModules logic = null!;
    protected readonly RuntimeData runtimeData = null!;
    protected readonly EcsPool<TApplyRequest> applyRequests = null!;
    protected readonly EcsQuery<TActivateRequest> activateRequestsQuery = null!;
    protected readonly EcsQuery<TApplyRequest> applyRequestsQuery = null!;
    protected readonly EcsQuery<CancelActiveBoosterRequest> cancelRequestsQuery = null!;

    protected abstract BoosterType CurrentBoosterType { get; }

    protected virtual string NameInLog => CurrentBoosterType.ToString();

    public virtual void Run()
    {
        if (!activateRequestsQuery.IsEmpty())
            Activate();
        activateRequestsQuery.RemoveAllEntities();

        if (applyRequestsQuery.TryGetFirst(out var request))
            Apply(applyRequests.Get(request));
        applyRequestsQuery.RemoveAllEntities();

        // A request that is meant for another booster stays for that one's system.
        if (!cancelRequestsQuery.IsEmpty() && TryCompleteCurrentBooster())
            cancelRequestsQuery.RemoveAllEntities();
    }

    protected abstract void Apply(TApplyRequest request);

    /// <summary>Ends the wait, if it is this booster that waits.</summary>
    protected virtual bool TryCompleteCurrentBooster()
    {
        if (!pools.ActiveBoosters.TryResolve(runtimeData.Gameplay.ActiveBoosterEntity, out var entity)
            || pools.ActiveBoosters.Get(entity).Type != CurrentBoosterType)
        {
            return false;
        }

        world.Delete(entity);
        return true;
    }

    /// <summary>A booster that is not phased was paid for when its button was pressed.</summary>
    protected void ConsumeIfPhased()
    {
        if (gameplayData.Boosters[CurrentBoosterType].IsPhased)
            logic.Boosters.Consume(CurrentBoosterType);
    }

    /// <summary>True for an open slot with coins in it.</summary>
    protected bool TryResolveStack(PackedEntity slot, out int slotEntity) =>
        pools.ActiveSlots.TryResolve(slot, out slotEntity) && !logic.Coins.IsSlotEmpty(slotEntity);

    private void Activate()
    {
        if (logic.Boosters.IsAnyBoosterActive)
        {
            Log.Error($"Cannot activate {NameInLog} booster: another booster is already active.");
            return;
        }

        world.NewEntityWith(new ActiveBooster { Type = CurrentBoosterType, Phase = BoosterPhase.WaitingForInput }, out var entity);
        logic.Coins.TryResetAnySelection();
        runtimeData.Gameplay.ActiveBoosterEntity = world.Pack(entity);
    }
}
