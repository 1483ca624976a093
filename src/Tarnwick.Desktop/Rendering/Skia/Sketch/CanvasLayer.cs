using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The canvases that one camera shows: the steps of this frame, and those that the frame holds from the last.</summary>
/// <param name="camera">None for the canvases that are drawn over all cameras.</param>
internal sealed class CanvasLayer(Camera? camera) : ICameraLayer
{
    private readonly List<CanvasStep> drawn = [];
    private readonly Regions changes = new();
    private CanvasStep? drawnLifted;

    public Camera? Camera => camera;

    public bool IsTakenDown { get; set; }

    public CanvasSketch Sketch { get; } = new();

    /// <summary>The picture that keeps moving, taken out of the steps to be painted on a plane of its own; none when not lifted.</summary>
    public CanvasStep? Lifted { get; set; }

    /// <summary>How many of the steps come before the lifted picture.</summary>
    public int LiftedAt { get; set; }

    /// <summary>The lifted picture as a wheel of rays, where it is one.</summary>
    public WheelTrack Wheel { get; } = new();

    /// <summary>Window pixels where the lifted picture differs from the one painted last.</summary>
    public Damage LiftedChanges(bool isWhole) => isWhole || !Nullable.Equals(drawnLifted, Lifted)
        ? (drawnLifted?.Area ?? Damage.None).Union(Lifted?.Area ?? Damage.None)
        : Damage.None;

    /// <summary>Window pixels where this frame's steps can paint otherwise than the last frame's.</summary>
    public IReadOnlyList<Damage> Changes(bool isWhole)
    {
        changes.Clear();
        if (isWhole)
            changes.Add(Damage.Whole(App.Display.WindowSize));
        else
            Repaint.Between(CollectionsMarshal.AsSpan(drawn), Sketch.Steps, changes);
        return changes.All;
    }

    public void Painted()
    {
        drawn.Clear();
        drawn.AddRange(Sketch.Steps);
        (IsTakenDown, drawnLifted) = (false, Lifted);
        Wheel.Hold();
    }

    public void Dispose() => Sketch.Dispose();
}
