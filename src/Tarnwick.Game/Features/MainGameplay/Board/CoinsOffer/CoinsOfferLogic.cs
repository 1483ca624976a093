namespace Tarnwick.Game;

/// <summary>Offers the player a box of coins for a slot.</summary>
public abstract class CoinsOfferLogic : IEcsLogicModule
{
    // TODO
    public void DestroyIfNeeded(int slotEntity, CoinsOfferDestroyPolicy policy) { }
}
