namespace Tarnwick.Game;

/// <summary>Lets a long piece of start-up tell whoever shows its progress that it has come further.</summary>
public sealed class StartupNotifier
{
    public const float WaitingTimeStep = 0.02f;

    public event Action? MilestoneReached;

    public void CallMilestoneReached() => MilestoneReached?.Invoke();
}
