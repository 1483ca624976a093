namespace Tarnwick.Game;

/// <summary>Spends, grants and recovers lives.</summary>
public sealed class LivesSystem : IEcsSystem
{
    // TODO
}
