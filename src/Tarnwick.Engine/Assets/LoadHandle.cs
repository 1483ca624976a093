namespace Tarnwick.Engine;

public enum LoadStatus
{
    Pending,
    Succeeded,
    Failed,
    Released,
}

/// <summary>A load or unload that finishes early in the next frame, in the order of asking.</summary>
public abstract class LoadHandle : IAwaitable
{
    public LoadStatus Status { get; private protected set; }

    public Exception? Error { get; private protected set; }

    public bool IsDone => Status != LoadStatus.Pending;

    public bool IsSucceeded => Status == LoadStatus.Succeeded;

    /// <summary>Gives up the result; a load that is still pending is cancelled.</summary>
    public virtual void Release() => Status = LoadStatus.Released;
}

/// <inheritdoc/>
public sealed class LoadHandle<T> : LoadHandle
    where T : class
{
    private readonly Func<T> load;
    private Action<LoadHandle<T>>? onDone;
    private T? result;

    internal LoadHandle(Func<T> load)
    {
        this.load = load;
        App.NextFrame(Finish);
    }

    public T Result => result ?? throw new InvalidOperationException($"A load that is {Status} has no result. {Error?.Message}", Error);

    /// <summary>Finishes the load now. A failure is thrown.</summary>
    public T WaitForResult()
    {
        Finish();
        return Result;
    }

    /// <summary>Called on success and on failure; at once when the load is already over.</summary>
    public LoadHandle<T> OnDone(Action<LoadHandle<T>> callback)
    {
        if (IsDone)
            callback(this);
        else
            onDone += callback;
        return this;
    }

    public override void Release()
    {
        base.Release();
        result = null;
    }

    private void Finish()
    {
        if (IsDone)
            return;

        try
        {
            result = load();
            Status = LoadStatus.Succeeded;
        }
        catch (Exception exception)
        {
            (Error, Status) = (exception, LoadStatus.Failed);
            Log.Exception(exception);
        }

        onDone?.Invoke(this);
    }
}
