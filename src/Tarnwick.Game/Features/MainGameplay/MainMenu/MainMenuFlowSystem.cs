namespace Tarnwick.Game;

/// <summary>The course of the main menu.</summary>
public sealed class MainMenuFlowSystem : IEcsSystem
{
    // TODO
}
