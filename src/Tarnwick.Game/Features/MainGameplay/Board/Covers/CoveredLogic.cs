namespace Tarnwick.Game;

/// <summary>What cages and curtains have in common.</summary>
public sealed class CoveredLogic : IEcsLogicModule
{
    // TODO
}
