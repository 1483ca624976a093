using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The canvases that one camera shows: the steps of this frame, and those that the frame holds from the last.</summary>
/// <param name="camera">None for the canvases that are drawn over all cameras.</param>
internal sealed class CanvasLayer(Camera? camera) : IDisposable
{
    private readonly List<CanvasStep> drawn = [];

    public Camera? Camera => camera;

    /// <summary>Taken down in this frame.</summary>
    public bool IsSketched { get; set; }

    public bool IsDisposed { get; private set; }

    public CanvasSketch Sketch { get; } = new();

    /// <summary>Window pixels where this frame's steps can paint otherwise than the last frame's.</summary>
    public Damage Changes(bool isWhole) =>
        isWhole
            ? Damage.Whole(App.Display.WindowSize)
            : Repaint.Between(CollectionsMarshal.AsSpan(drawn), Sketch.Steps);

    /// <summary>The frame now holds this frame's steps.</summary>
    public void Painted()
    {
        drawn.Clear();
        drawn.AddRange(Sketch.Steps);
        IsSketched = false;
    }

    public void Dispose()
    {
        Sketch.Dispose();
        IsDisposed = true;
    }
}
