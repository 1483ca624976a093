namespace Tarnwick.Game;

/// <summary>Deals fresh coins, and opens and closes their numbers.</summary>
public sealed class DealLogic : IEcsLogicModule
{
    // TODO
    public void TryOpenedCoin(int coinIndex) { }
}
