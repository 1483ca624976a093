/*
 * Runs the hammer from the tapped slot to the spent booster. Apply marks the slot busy, blocks
 * input and starts the swing, whose callbacks do the rest: Strike destroys the coins, frees the
 * slot and raises HammerAppliedEvent, and PutAway removes the hammer and gives input back. Run
 * sees the event and consumes the booster if it is phased, so that charge follows the strike and
 * not the tap.
 */
namespace Tarnwick.Game;

/// <summary>Smashes the coins of a chosen slot. No input gets through from the tap until the hammer is gone.</summary>
public sealed class HammerBoosterSystem : TargetedBoosterSystem<ActivateHammerRequest, ApplyHammerRequest>, IEcsDestroySystem
{
    private readonly UiService uiService = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsQuery<HammerAppliedEvent> hammerAppliedEventsQuery = null!;

    private Tween swing;

    protected override BoosterType CurrentBoosterType => BoosterType.Hammer;

    public override void Run()
    {
        base.Run();
        if (!hammerAppliedEventsQuery.IsEmpty())
            ConsumeIfPhased();
        hammerAppliedEventsQuery.RemoveAllEntities();
    }

    public void Destroy()
    {
        // A stopped swing will not reach PutAway, so input is given back here.
        swing.Stop();
        uiService.EnableInput(this, InputBlockType.All);
    }

    protected override void Apply(ApplyHammerRequest request)
    {
        if (!TryResolveStack(request.SlotEntity, out var slot))
            return;

        pools.BusySlots.Set(slot, new BusySlot { Reason = SlotBusyReason.ApplyingHammer });
        uiService.DisableInput(this, InputBlockType.All);
        swing = Swing(request.SlotEntity, pools.Transformables.Get(slot).Transform.Position);
        // Ends the wait for a target while the hammer is still in the air; the charge comes later,
        // from Run.
        TryCompleteCurrentBooster();
    }

    private Tween Swing(PackedEntity slot, Vector3 slotPosition)
    {
        var feel = gameplayData.LookAndFeel;
        var start = new Vector3(feel.StartHammerPosition, slotPosition.Z);
        var target = slotPosition + feel.ResultHammerOffset;
        var hammer = factory.Produce(PrefabId.HammerVisual, start, feel.StartHammerRotation, Vector3.One);
        var (transform, packed) = (hammer.Transform, hammer.PackedEntity);
        var (hit, finish) = (feel.HammerHitDuration, feel.HammerFinishDuration);

        // The shares of hit add up to 1 (0.3 + 0.15 + 0.25 + 0.3), and so do those of finish (0.8
        // + 0.2), so changing one share alters the total length. The strike falls 0.45 of hit
        // after the flight.
        return Tween.Sequence()
            .Chain(Tween.Position(transform, target, feel.BaseMoveDuration + Vector3.Distance(start, target) / feel.HammerMoveSpeed))
            .Chain(Tween.Rotation(transform, feel.SwingHammerRotation, 0.3f * hit, Ease.Linear))
            .Chain(Tween.Rotation(transform, feel.HitHammerRotation, 0.15f * hit))
            .ChainCallback(() => Strike(slot, slotPosition))
            .ChainDelay(0.25f * hit)
            .Chain(Tween.Rotation(transform, feel.FinalHammerRotation, 0.3f * hit, Ease.Linear))
            .ChainDelay(0.8f * finish)
            .Chain(Tween.Scale(transform, 0, 0.2f * finish))
            .ChainCallback(() => PutAway(packed));
    }

    /// <summary>
    /// When the slot is gone, no event is raised, so Run does not charge the booster.
    /// </summary>
    private void Strike(PackedEntity slot, Vector3 slotPosition)
    {
        // A board that was won during the swing may have left already.
        if (!world.TryResolve(slot, out var slotEntity))
            return;

        logic.Coins.DestroyCoinsInSlot(slotEntity, isWithEffects: true);
        pools.BusySlots.Remove(slotEntity);
        logic.CoinsOffer.OnBoosterAppliedToSlot(slotEntity, CurrentBoosterType);
        factory.Produce(PrefabId.VfxHammerHit, slotPosition);
        logic.Sound.PlayUiSound(SoundId.HammerHit);
        world.NewEntityWith<HammerAppliedEvent>();
    }

    private void PutAway(PackedEntity hammer)
    {
        if (world.TryResolve(hammer, out var entity))
            pools.DestroyRequests.GetOrAdd(entity);
        // Stands outside the check, so input returns even if the hammer's entity is already gone.
        uiService.EnableInput(this, InputBlockType.All);
    }
}
