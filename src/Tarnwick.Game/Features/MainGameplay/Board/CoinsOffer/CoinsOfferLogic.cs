namespace Tarnwick.Game;

/// <summary>Offers the player a box of coins for a slot.</summary>
public abstract class CoinsOfferLogic : IEcsLogicModule
{
    // TODO
    public void DestroyIfNeeded(int slotEntity, CoinsOfferDestroyPolicy policy) { }

    public void OnBoosterAppliedToSlot(int slotEntity, BoosterType boosterType) { }

    public void Pause(bool isPaused) { }

    public void ProcessCoinsOffersToDestroy() { }

    public void TryApplyCoinsOffer(int offerEntity) { }
}
