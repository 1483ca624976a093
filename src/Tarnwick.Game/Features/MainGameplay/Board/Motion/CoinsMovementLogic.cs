namespace Tarnwick.Game;

/// <summary>Animates the coins.</summary>
public sealed class CoinsMovementLogic : IEcsLogicModule
{
    // TODO
}
