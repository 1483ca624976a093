/*
 * Runs posted actions in order once a later frame has begun, so one that reposts itself waits a
 * frame.
 */
namespace Tarnwick.Engine;

internal sealed class NextFrameQueue
{
    private readonly Queue<(Action Action, int Frame)> pending = new();

    public void Post(Action action) => pending.Enqueue((action, Time.Frame));

    public void Run()
    {
        while (pending.TryPeek(out var next) && next.Frame < Time.Frame)
            Guard.Run(pending.Dequeue().Action);
    }
}
