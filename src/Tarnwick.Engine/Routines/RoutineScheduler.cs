/*
 * Start runs a routine to its first wait and lists it only if unfinished. Both resume passes walk
 * that list in order, but only the frame-end one then removes finished routines.
 */
namespace Tarnwick.Engine;

/// <summary>Resumes an engine's routines in the order in which they first waited.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> waiting = [];

    public Routine Start(SceneComponent owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Exists || !owner.Object.IsActive)
        {
            Log.Error($"A routine cannot start on '{owner.Object.Path}', which is not active.");
            // Stopped before Begin, so none of its steps run.
            routine.Stop();
        }

        routine.Begin();
        if (!routine.IsDone)
            waiting.Add(routine);
        return routine;
    }

    public void Resume() => Resume(isFrameEnd: false);

    public void ResumeAtFrameEnd()
    {
        Resume(isFrameEnd: true);
        waiting.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool isFrameEnd)
    {
        // Routines started during the pass are appended beyond this count and wait for the next
        // one.
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].Resume(isFrameEnd);
    }
}
