/*
 * Drives a stack of nested iterators, innermost on top, until one yields a wait that is not yet
 * over. Begin runs the first steps at once, while Resume first tests the stored wait. Both go
 * through Proceed, which ends the routine and logs when a step or a condition throws.
 */
namespace Tarnwick.Engine;

/// <summary>Work that is spread over frames: an iterator of <see cref="Wait"/>s, owned by a component.</summary>
public sealed class Routine : IAwaitable
{
    private readonly SceneComponent owner;
    private readonly int ownerStamp;
    private readonly Stack<IEnumerator<Wait>> callers = new();
    private Wait wait;
    private int waitFrame;
    private double waitEnd;
    private bool isEnded;

    internal Routine(SceneComponent owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        // Once the owner's stamp differs from this copy, the routine counts as done without a call
        // to Stop.
        ownerStamp = owner.RoutineStamp;
        callers.Push(steps);
    }

    /// <summary>It ran out, failed, was stopped or lost its owner.</summary>
    public bool IsDone => isEnded || owner.RoutineStamp != ownerStamp;

    /// <summary>Abandons the routine where it waits; its <c>finally</c> blocks do not run.</summary>
    public void Stop() => isEnded = true;

    internal void Begin() => Proceed(isDue: true, isFrameEnd: false);

    internal void Resume(bool isFrameEnd) => Proceed(isDue: false, isFrameEnd);

    private void Proceed(bool isDue, bool isFrameEnd)
    {
        try
        {
            if (!IsDone && (isDue || IsWaitOver(isFrameEnd)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = callers.Peek();
            if (!steps.MoveNext())
            {
                callers.Pop();
                isEnded |= callers.Count == 0;
                continue;
            }

            BeginWait(steps.Current);
            // Nested steps are entered at once, and a wait that is already over loops on. IsDone
            // comes first because the step may have ended the routine, whose condition must then
            // not be called.
            if (wait.Subject is IEnumerator<Wait> inner)
                callers.Push(inner);
            else if (IsDone || !IsWaitOver(isFrameEnd: false))
                return;
        }
    }

    private void BeginWait(Wait next)
    {
        var clock = GameEngine.Current.Clock;
        wait = next;
        waitFrame = clock.Frame;
        waitEnd = clock.Scaled + next.Amount;
    }

    private bool IsWaitOver(bool isFrameEnd)
    {
        if (isFrameEnd)
            return wait.Kind == WaitKind.EndOfFrame;

        var clock = GameEngine.Current.Clock;
        // Begun in frame 10, Frames(1) ends in frame 11 and Frames(0) at once, but Seconds(0)
        // still needs frame 11. EndOfFrame falls to false here, so only the frame-end pass ends
        // it.
        return wait.Kind switch
        {
            WaitKind.Frames => clock.Frame >= waitFrame + wait.Amount,
            WaitKind.Seconds => clock.Frame > waitFrame && clock.Scaled >= waitEnd,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }
}
