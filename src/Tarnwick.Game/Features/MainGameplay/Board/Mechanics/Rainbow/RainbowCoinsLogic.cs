namespace Tarnwick.Game;

/// <summary>Coins that take the number of their neighbours.</summary>
public sealed class RainbowCoinsLogic : IEcsLogicModule
{
    // TODO
    public void ResolveRainbowCoinsAfterMove(int slotEntity) { }
}
