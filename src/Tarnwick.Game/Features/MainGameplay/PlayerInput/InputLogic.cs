namespace Tarnwick.Game;

/// <summary>Tells touches on the interface from touches on the board.</summary>
public sealed class InputLogic : IEcsLogicModule
{
    // TODO
}
