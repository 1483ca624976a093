namespace Tarnwick.Game;

/// <summary>One stage of start-up. An operation that fails or never ends holds start-up where it is.</summary>
public abstract class InitOperation
{
    /// <summary>Worth a point on the title screen, and a frame in which to show it.</summary>
    public virtual bool IsExpensive => false;

    /// <summary>Runs beside the following operations, until <see cref="WaitForOperations"/> joins it.</summary>
    public virtual bool IsAsync => false;

    /// <summary>The game can start without it, so the join waits only so long.</summary>
    public virtual bool HasTimeout => false;

    public bool IsCompleted { get; private set; }

    public IEnumerator<Wait> ExecuteCoroutine(InitOperationsProgress progress)
    {
        if (IsAsync)
            (HasTimeout ? progress.OperationsWithTimeout : progress.MustCompleteOperations).Add(this);
        yield return Wait.For(Execute(progress));
        IsCompleted = true;
    }

    protected abstract IEnumerator<Wait> Execute(InitOperationsProgress progress);
}

/// <summary>An operation that does all its work within the frame.</summary>
public abstract class InstantInitOperation : InitOperation
{
    protected sealed override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        Execute();
        yield break;
    }

    protected abstract void Execute();
}
