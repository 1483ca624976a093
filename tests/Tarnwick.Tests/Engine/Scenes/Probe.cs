/*
 * Logs its name with each callback to a list that the caller owns, so probes that share a list
 * show the order of calls between objects. A test can also run its own code inside the frame
 * callback through EachFrame.
 */
namespace Tarnwick.Tests;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Probe(string name, List<string> calls) : SceneComponent
{
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => calls.Add($"{name} create");

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected override void OnStart() => calls.Add($"{name} start");

    protected override void OnPhysicsStep() => calls.Add($"{name} physics");

    protected override void OnFrame()
    {
        // Logged before EachFrame runs, so the entry stands even if that throws.
        calls.Add($"{name} frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => calls.Add($"{name} late");

    protected override void OnPause(bool isPaused) => calls.Add($"{name} pause {isPaused}");

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
