namespace Tarnwick.Game;

/// <summary>Gathers the coins and lays them out sorted.</summary>
public sealed class ShuffleLogic : IEcsLogicModule
{
    // TODO
}
