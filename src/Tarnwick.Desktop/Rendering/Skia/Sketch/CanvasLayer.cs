using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The canvases that one camera shows: the steps of this frame, and those that the frame holds from the last.</summary>
/// <param name="camera">None for the canvases that are drawn over all cameras.</param>
internal sealed class CanvasLayer(Camera? camera) : ICameraLayer
{
    private readonly List<CanvasStep> drawn = [];
    private readonly Regions changes = new();
    private readonly Regions stepChanges = new();
    private bool areChangesWhole;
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
        areChangesWhole = isWhole;
        if (isWhole)
            changes.Add(Damage.Whole(App.Display.WindowSize));
        else
            Repaint.Between(CollectionsMarshal.AsSpan(drawn), Sketch.Steps, changes);
        return changes.All;
    }

    /// <summary>Window pixels where this frame's steps within the range can paint otherwise than the last frame's, once
    /// <see cref="Changes"/> has found those of all. The steps before the lifted picture and those after it are painted on planes of
    /// their own, and a picture that moves on one leaves the other as it was.</summary>
    /// <param name="steps">All, or those on one side of the lifted picture, which stands where it stood in the last frame unless
    /// the frame is whole.</param>
    public IReadOnlyList<Damage> ChangesWithin(Range steps)
    {
        // A lifted picture that stands elsewhere than in the last frame makes the frame whole.
        if (areChangesWhole || steps.Equals(Range.All) || !Fits(steps, drawn.Count) || !Fits(steps, Sketch.Steps.Length))
            return changes.All;
        stepChanges.Clear();
        Repaint.Between(CollectionsMarshal.AsSpan(drawn)[steps], Sketch.Steps[steps], stepChanges);
        return stepChanges.All;
    }

    private static bool Fits(Range range, int length) =>
        range.Start.GetOffset(length) is var start and >= 0 && range.End.GetOffset(length) is var end && start <= end && end <= length;

    public void Painted()
    {
        drawn.Clear();
        drawn.AddRange(Sketch.Steps);
        (IsTakenDown, drawnLifted) = (false, Lifted);
        Wheel.Hold();
    }

    public void Dispose() => Sketch.Dispose();
}
