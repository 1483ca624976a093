namespace Tarnwick.Game;

/// <summary>What the boosters have in common.</summary>
public sealed class BoostersLogic : IEcsLogicModule
{
    // TODO
    public bool IsFreeMoveBoosterActive() => false;
}
