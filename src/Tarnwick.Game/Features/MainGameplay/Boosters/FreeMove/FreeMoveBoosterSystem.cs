namespace Tarnwick.Game;

/// <summary>Lets one move ignore the numbers.</summary>
public sealed class FreeMoveBoosterSystem : IEcsSystem
{
    // TODO
}
