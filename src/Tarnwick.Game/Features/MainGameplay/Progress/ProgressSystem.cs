namespace Tarnwick.Game;

/// <summary>Advances stages and player levels.</summary>
public sealed class ProgressSystem : IEcsSystem
{
    // TODO
}
