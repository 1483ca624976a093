using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// What one camera drew last, kept on its own multisampled layer, so that a frame paints again only the pixels where its
/// instances changed.
/// </summary>
internal sealed class WorldView(Camera camera, GL gl, WorldTextures textures) : ICameraLayer
{
    private readonly List<WorldStep> drawn = [];
    private readonly Regions stale = new();
    private readonly Regions heldStale = new();
    private WorldAim drawnAim;
    private WorldStep? drawnLifted;

    public Camera Camera => camera;

    public WorldDrawList Draws { get; } = new(textures);

    public bool IsTakenDown { get; private set; }

    public RenderTarget? Layer { get; private set; }

    /// <summary>Window pixels where the layer no longer shows what the draws hold.</summary>
    public IReadOnlyList<Damage> Stale => stale.All;

    /// <summary>The part of the stale pixels where the steps that the copy holds come out otherwise too.</summary>
    public Damage HeldStale { get; private set; }

    /// <summary>Window pixels where the picture lifted out of the layer differs from the one that was drawn last.</summary>
    public Damage LiftedStale { get; private set; }

    /// <summary>How many of the first steps are the same as those that the layer holds.</summary>
    public int Unchanged { get; private set; }

    public LayerCopy Copy { get; } = new(gl);

    /// <summary>The lifted picture as a wheel of rays, where it is one.</summary>
    public WheelTrack Wheel { get; } = new();

    /// <summary>Whether the camera has moved since the layer was painted.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Gathers what the camera sees now, and finds where it differs from what the layer holds.</summary>
    /// <param name="liftsMoving">Whether a picture that keeps moving may be lifted out of the layer.</param>
    public void Gather(bool isWhole, bool liftsMoving)
    {
        IsTakenDown = true;
        Draws.Gather(camera, liftsMoving);
        var aim = WorldAim.Of(camera);
        (Wheel.Now, HasMoved) = (Draws.LiftedWheel, aim != drawnAim);
        LiftedStale = isWhole || aim != drawnAim || !Nullable.Equals(drawnLifted, Draws.Lifted)
            ? (drawnLifted?.Area ?? Damage.None).Union(Draws.Lifted?.Area ?? Damage.None)
            : Damage.None;

        // A camera that shows nothing in 3D, as an interface's own often does, needs no layer.
        var isNew = Layer?.Size != aim.LayerSize && (Layer is not null || Draws.Count > 0);
        if (isNew)
        {
            Layer?.Dispose();
            Layer = new RenderTarget(gl, aim.LayerSize, WorldRenderer.Samples);
        }

        ReadOnlySpan<WorldStep> before = CollectionsMarshal.AsSpan(drawn), now = Draws.Steps;
        var (held, whole) = (Copy.Count, Damage.Whole(App.Display.WindowSize));
        stale.Clear();
        heldStale.Clear();
        if (Layer is null)
        {
            (HeldStale, Unchanged) = (Damage.None, 0);
        }
        else if (isWhole || isNew || aim != drawnAim)
        {
            stale.Add(whole);
            (HeldStale, Unchanged) = (whole, 0);
        }
        else
        {
            Repaint.Between(before, now, stale);
            if (held <= before.Length && held <= now.Length)
                Repaint.Between(before[..held], now[..held], heldStale);
            else
                heldStale.Add(whole);
            (HeldStale, Unchanged) = (heldStale.Bounds, before.CommonPrefixLength(now));
        }

        drawnAim = aim;
    }

    public void Painted()
    {
        drawn.Clear();
        drawn.AddRange(Draws.Steps);
        stale.Clear();
        (IsTakenDown, drawnLifted) = (false, Draws.Lifted);
        Wheel.Hold();
    }

    public void Dispose()
    {
        Layer?.Dispose();
        Copy.Dispose();
    }

    /// <summary>The steps of the opaque pass, which come first.</summary>
    public static int OpaqueCount(ReadOnlySpan<WorldStep> steps)
    {
        var count = 0;
        while (count < steps.Length && steps[count].Batch.Pass == WorldPass.Opaque)
            count++;
        return count;
    }
}
