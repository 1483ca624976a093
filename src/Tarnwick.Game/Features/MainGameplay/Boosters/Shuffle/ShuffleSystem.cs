namespace Tarnwick.Game;

/// <summary>Serves shuffle requests.</summary>
public sealed class ShuffleSystem : IEcsSystem
{
    // TODO
}
