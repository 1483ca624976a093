namespace Tarnwick.Game;

/// <summary>Praises a chain of merges.</summary>
public sealed class GameplayHintSystem : IEcsSystem
{
    // TODO
}
