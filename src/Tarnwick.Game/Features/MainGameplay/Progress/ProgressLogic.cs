namespace Tarnwick.Game;

/// <summary>The rules of stages and player levels.</summary>
public sealed class ProgressLogic : IEcsLogicModule
{
    // TODO
}
