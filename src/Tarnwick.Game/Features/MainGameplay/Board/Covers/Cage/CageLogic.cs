namespace Tarnwick.Game;

/// <summary>Covers that a key opens.</summary>
public sealed class CageLogic : IEcsLogicModule, ICoversMechanicLogic
{
    // TODO
}
