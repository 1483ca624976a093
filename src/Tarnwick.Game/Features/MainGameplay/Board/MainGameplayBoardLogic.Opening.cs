namespace Tarnwick.Game;

public sealed partial class MainGameplayBoardLogic
{
    private const string GoldIcon = "<sprite=0>";
    private const float AnnouncerOffsetY = 15;
    private const float RefusalDuration = 0.85f;
    private const float PaymentDuration = 0.7f;

    /// <summary>A tap on a slot that is free or for sale. Only the next one in order answers.</summary>
    public void TryBuySlot(int slotEntity, ref Slot slot)
    {
        if (slot.Index != saveData.OpenedSlotsCount || slot.State is not (SlotState.Purchaseable or SlotState.Free))
            return;

        // Opening this slot puts the next one on offer, and a rent there has to move away first. The tap is refused as a short purse
        // is, so that it never seems lost.
        var slotTransform = TransformOf(slotEntity);
        if (TryGetSlotAt(slot.Index + 1, out var next) && slot.Index + 2 < SlotsEntities.Count && HoldsRentThatCannotMove(next))
        {
            Refuse(slotTransform.Position, services.Localization.TryLocalize(LocalizationKeys.RentSlotCannotMove).Text);
            return;
        }

        var isFree = slot.State == SlotState.Free;
        services.Analytics.SendClickEvent(AnalyticScreens.Gameplay, isFree ? "open_free_slot" : "buy_slot");
        if (isFree || TryPay(slot.Price, slotTransform.Position))
            OpenLastNotOpenedSlot(slotTransform, ref slot);
    }

    public void OpenLastNotOpenedSlot(Transform slotTransform, ref Slot slot)
    {
        // The last slot is kept for renting.
        if (slot.Index == SlotsEntities.Count - 1)
            return;

        if (slot.State == SlotState.Opened)
            Log.Error($"Slot at index {slot.Index} is already opened!");

        saveData.OpenedSlotsCount = Math.Max(saveData.OpenedSlotsCount, slot.Index + 1);
        SetupSlots(CurrentSlotsSnapshot);
        PlayOpenSlotAnimation(slotTransform, ref slot, PrefabId.VfxOpenSlot);
    }

    /// <summary>Opens the first slot that is not in play, unpaid.</summary>
    public void DebugOpenSlot()
    {
        var entity = SlotsEntities.SkipLast(1).Select(world.Resolve).FirstOrDefault(slot => !pools.ActiveSlots.Has(slot), EcsEntity.None);
        if (entity != EcsEntity.None)
            OpenLastNotOpenedSlot(TransformOf(entity), ref pools.Slots.Get(entity));
    }

    public void PlayOpenSlotAnimation(Transform slotTransform, ref Slot slot, int vfxPrefabId)
    {
        slot.OpenAnimationSequence.Stop();
        slot.OpenAnimationSequence = Tween.Sequence()
            .Chain(Tween.Scale(slotTransform, 0.85f, 0.15f))
            .Chain(Tween.Scale(slotTransform, 1, 0.25f, Ease.OutBack));
        factory.Produce(vfxPrefabId, slotTransform.Position);
        SoundHelper.PlayUiSound(world, SoundId.OpenSlot);
    }

    private bool TryPay(int price, Vector3 position)
    {
        if (!runtimeData.Resources.TryDecrementResourceValue(ResourceType.Gold, price, "Slot"))
        {
            Refuse(position, AnnouncerType.MoreGems);
            return false;
        }

        services.Analytics.SendEvent(AnalyticKeys.BuySlot);
        AnnouncerHelper.ShowAnnouncerAtWorldPosition(position, $"-{Amounts.Text(price)} {GoldIcon}", AnnouncerOffsetY, PaymentDuration, false);
        return true;
    }

    private void Refuse(Vector3 position, AnnouncerType why)
    {
        SoundHelper.PlayUiSound(world, SoundId.UiButtonBlock);
        AnnouncerHelper.ShowAnnouncerAtWorldPosition(position, why, AnnouncerOffsetY, RefusalDuration, false);
    }

    private void Refuse(Vector3 position, string why)
    {
        SoundHelper.PlayUiSound(world, SoundId.UiButtonBlock);
        AnnouncerHelper.ShowAnnouncerAtWorldPosition(position, why, AnnouncerOffsetY, RefusalDuration, false);
    }
}
