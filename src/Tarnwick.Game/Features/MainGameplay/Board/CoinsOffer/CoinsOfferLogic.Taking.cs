/*
 * Turns a tap on an offer into coins in its slot. A free offer or one paid in gold is settled at
 * once, while an ad holds the slot busy until its callback. Each successful way ends in
 * ApplyCoinsOfferReward, which raises the applied event, hands the coins over and asks for the box
 * to be destroyed.
 */
namespace Tarnwick.Game;

public abstract partial class CoinsOfferLogic
{
    private const float AnnouncerSeconds = 0.7f;

    /// <summary>The player has tapped the box.</summary>
    public void TryApplyCoinsOffer(int offerEntity)
    {
        var offer = Pools.CoinsOffers.Get(offerEntity);
        // Checked before any payment, so a missing or busy slot costs the player nothing.
        if (!World.TryResolve(offer.SlotEntity, out var slot) || Pools.BusySlots.Has(slot))
            return;

        if (IsFreeOffer)
            ApplyCoinsOfferReward(offerEntity, slot);
        else if (!IsPayOffer)
            SellForAd(offerEntity, slot);
        else if (RuntimeData.Resources.TryDecrementResourceValue(ResourceType.Gold, offer.PayCost))
            ApplyCoinsOfferReward(offerEntity, slot);
        else if (Pools.TryGetCoin(offer.CoinsEntities, 0, out var coin))
            AnnouncerHelper.ShowAnnouncerAtWorldPosition(
                coin.Transform.Position, AnnouncerType.MoreGems, offsetY: 0, AnnouncerSeconds, isWithBackground: false);
    }

    private void SellForAd(int offerEntity, int slot)
    {
        // The offer may be gone when the ad ends, and a bare entity number could not tell, so the
        // callback tests this packed reference.
        var packed = World.Pack(offerEntity);
        // The busy mark also makes TryApplyCoinsOffer turn down a second tap during the ad.
        Pools.BusySlots.GetOrAdd(slot).Reason = SlotBusyReason.ApplyingCoinsOffer;
        Pools.IgnoreInputs.GetOrAdd(slot);
        Pools.PauseLifetimes.GetOrAdd(offerEntity);
        Services.Ads.ShowRewarded(AdPlacement.CoinOffer, isRewarded =>
        {
            // The slot is released before the outcome is looked at, or a vanished offer would
            // leave it locked.
            Pools.BusySlots.Remove(slot);
            Pools.IgnoreInputs.Remove(slot);
            if (!World.IsAlive(packed))
            {
                Log.Error("Can't unpack coins offer entity after ad watching!");
                return;
            }

            Pools.PauseLifetimes.Remove(offerEntity);
            if (isRewarded)
                ApplyCoinsOfferReward(offerEntity, slot);
            else
                ShowAdFailedAnnouncer(Pools.CoinsOffers.Get(offerEntity));
        });
    }

    private void ShowAdFailedAnnouncer(in CoinsOffer offer)
    {
        if (!Pools.TryGetCoin(offer.CoinsEntities, 0, out var coin))
            return;

        var text = Services.Localization.TryLocalize(LocalizationKeys.AdFailed).Text;
        AnnouncerHelper.ShowAnnouncerAtWorldPosition(coin.Transform.Position, text, offsetY: 0, AnnouncerSeconds, isWithBackground: false);
    }

    private void ApplyCoinsOfferReward(int offerEntity, int slot)
    {
        var offer = Pools.CoinsOffers.Get(offerEntity);
        Pools.CoinsOfferAppliedEvents.NewEntity();
        // A tap can come before the flight has ended, so its tweens are finished before the coins
        // leave the box.
        offer.MovementSequence.Complete();

        DetachCoins(offerEntity);
        // Taken now, because the list is cleared before the experience is worked out.
        var count = offer.CoinsEntities.Count;
        Logic.Coins.TryMoveCoinsFromBlock(offer.SlotEntity, offer.CoinsEntities);
        // The local offer is a copy but shares its list with the component, so this empties the
        // box's own list too.
        offer.CoinsEntities.Clear();

        ref var effect = ref Pools.EffectsOnDestroy.GetOrAdd(offerEntity);
        (effect.EffectPrefabId, effect.SoundId) = (offer.EffectOnApplyPrefabId, offer.SoundOnApplyId);
        Pools.DestroyRequests.GetOrAdd(offerEntity);

        Logic.Coins.ProcessExperience(SaveData.LastOpenedCoinNumber, offer.CoinsTier, count, Pools.Slots.Get(slot));

        // No save yet: the cooldown system asks for it once it has marked the offer taken and set the next wait.
    }
}
