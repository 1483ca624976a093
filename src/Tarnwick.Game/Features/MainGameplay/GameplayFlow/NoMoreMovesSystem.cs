namespace Tarnwick.Game;

/// <summary>Detects a stuck board.</summary>
public sealed class NoMoreMovesSystem : IEcsSystem
{
    // TODO
}
