namespace Tarnwick.Game;

/// <summary>Counts the win streak and pays its rewards.</summary>
public sealed class WinStreakLogic : IEcsLogicModule
{
    // TODO

    public void UpdatePresentation() { }
}
