namespace Tarnwick.Game;

/// <summary>Waits for the publisher SDK, which brings the remote configuration.</summary>
public sealed class WaitMurrel : InitOperation
{
    public override bool IsExpensive => true;
    public override bool IsAsync => true;

    protected override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        LoadingLog.Mark("Waiting Murrel...");
        yield return Wait.Until(() => Murrel.GetInitState() == InitState.Done);
        LoadingLog.Mark("Murrel initialized.");
    }
}
