namespace Tarnwick.Game;

/// <summary>Drives the main board: requests, merges, deals and saves.</summary>
public sealed class MainGameplayBoardSystem : IEcsSystem
{
    // TODO
}
