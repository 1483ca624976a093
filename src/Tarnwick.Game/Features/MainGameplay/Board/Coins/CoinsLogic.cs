namespace Tarnwick.Game;

/// <summary>The rules of the coins: selection, moves and merges.</summary>
public sealed class CoinsLogic : IEcsLogicModule
{
    // TODO
    public CoinsPacksSnapshot PrepareCoinsPacksSnapshot() => new();
}
