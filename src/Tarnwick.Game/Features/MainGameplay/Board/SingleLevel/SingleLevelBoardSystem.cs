namespace Tarnwick.Game;

/// <summary>Drives the board of a calendar level.</summary>
public sealed class SingleLevelBoardSystem : IEcsSystem
{
    // TODO
}
