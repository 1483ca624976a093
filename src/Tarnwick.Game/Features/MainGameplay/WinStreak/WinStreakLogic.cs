namespace Tarnwick.Game;

/// <summary>Counts the win streak and pays its rewards.</summary>
public sealed class WinStreakLogic : IEcsLogicModule
{
    // TODO

    public bool IsWinStreakRewardInProcess => false;

    public void Prepare() { }

    public void Process() { }

    public void Refresh() { }

    public void Reset() { }

    public void Cleanup() { }

    public void IncrementWinStreakLevelIfPossible() { }

    public void UpdateWinStreakTimeLeft(WinStreakTimeLeftUpdateMode mode) { }

    public void UpdatePresentation() { }
}
