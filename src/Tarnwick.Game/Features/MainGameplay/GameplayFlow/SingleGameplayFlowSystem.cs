namespace Tarnwick.Game;

/// <summary>The course of a calendar level with its move or time limit.</summary>
public sealed class SingleGameplayFlowSystem : IEcsSystem
{
    // TODO
}
