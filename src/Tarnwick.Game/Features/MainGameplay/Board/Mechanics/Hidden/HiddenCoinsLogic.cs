namespace Tarnwick.Game;

/// <summary>Coins that lie face down until they reach the top.</summary>
public sealed class HiddenCoinsLogic : IEcsLogicModule, ICoinsMechanicLogic
{
    // TODO
    public CoinType CoinType => CoinType.Hidden;
}
