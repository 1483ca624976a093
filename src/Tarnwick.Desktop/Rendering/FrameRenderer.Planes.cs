using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>The runs of a frame's parts between its moving pictures, each kept on a plane of its own, and where each changed.</summary>
public sealed partial class FrameRenderer
{
    // Each moving picture costs one more kept plane of the window's size, with depth and stencil for the interface, eight bytes a
    // pixel; a screen has one or two.
    private const int MostLifts = 3;

    private readonly List<FramePart> parts = [];

    // Where each run of parts between two moving pictures starts, the first at 0, and what it changed.
    private readonly List<int> runs = [];
    private readonly List<Regions> runDamage = [];
    private readonly KeptPlanes kept;
    private readonly List<SKSurface> keptSurfaces = [];
    private readonly List<FramePart> lifted = [];
    private readonly List<FramePart> drawnLifted = [];

    // The parts in the order of painting, cut into runs at each moving picture; of the cameras only what shows.
    private void FindParts(bool isWhole)
    {
        parts.Clear();
        runs.Clear();
        lifted.Clear();
        runs.Add(0);
        if (!areCamerasHidden)
        {
            AddPart(new FramePart(FramePartKind.Backdrop, -1, ..));
            for (var i = 0; i < drawnCameras.Count; i++)
            {
                AddPart(new FramePart(FramePartKind.World, i, ..));
                if (world.LiftedChange(drawnCameras[i]) is not null)
                    AddPart(new FramePart(FramePartKind.LiftedWorld, i, ..));
                AddCanvasParts(i, drawnCameras[i], isWhole);
            }
        }

        AddCanvasParts(-1, camera: null, isWhole);
    }

    private void AddCanvasParts(int index, Camera? camera, bool isWhole)
    {
        if (canvases.LiftedOf(camera, isWhole) is not { } picture)
        {
            AddPart(new FramePart(FramePartKind.Canvases, index, ..));
            return;
        }

        AddPart(new FramePart(FramePartKind.Canvases, index, ..picture.At));
        AddPart(new FramePart(FramePartKind.LiftedCanvases, index, picture.At..picture.At));
        AddPart(new FramePart(FramePartKind.Canvases, index, picture.At..));
    }

    private void AddPart(FramePart part)
    {
        if (part.IsLifted)
        {
            lifted.Add(part);
            runs.Add(parts.Count + 1);
        }

        parts.Add(part);
    }

    // Each run is painted on a plane of its own where its parts changed; the frame where any plane or moving picture did.
    private void TakeDownRuns(bool isWhole)
    {
        var size = App.Display.WindowSize;
        if (!kept.Fits(size, runs.Count))
        {
            ReleaseKeptSurfaces();
            kept.Make(size, runs.Count);
            foreach (var plane in kept.Planes)
                keptSurfaces.Add(SurfaceOn(plane));
            isWhole = true;
        }

        while (runDamage.Count < runs.Count)
            runDamage.Add(new Regions());
        for (var run = 0; run < runs.Count; run++)
        {
            var changes = runDamage[run];
            changes.Clear();
            if (isWhole)
                changes.Add(Damage.Whole(size));
            // Within the plane a change that a later part of it hides is left out; the frame leaves out what a higher plane hides.
            var (first, next) = BoundsOf(run);
            for (var index = first; index < next && !isWhole; index++)
            {
                var part = parts[index];
                switch (part.Kind)
                {
                    case FramePartKind.World:
                        AddShown(changes, cameraChanges[part.Camera].World, index, next);
                        break;
                    case FramePartKind.Canvases:
                        AddShown(changes, canvases.ChangesWithin(CameraOf(part), part.Steps), index, next);
                        break;
                }
            }

            AddShown(damage, changes.All, next - 1);
        }

        AddLiftedChanges(isWhole);
    }

    private ReadOnlySpan<FramePart> PartsOf(int run)
    {
        var (first, next) = BoundsOf(run);
        return CollectionsMarshal.AsSpan(parts)[first..next];
    }

    // The first of the run's parts and the one after its last: the moving picture that ends it, or the end.
    private (int First, int Next) BoundsOf(int run) => (runs[run], run + 1 < runs.Count ? runs[run + 1] - 1 : parts.Count);

    private Damage LiftedChanges(FramePart part) => part.Kind == FramePartKind.LiftedWorld
        ? world.LiftedChange(drawnCameras[part.Camera])!.Value
        : canvases.LiftedOf(CameraOf(part), isWhole: false)!.Value.Changes;

    private Camera? CameraOf(FramePart part) => part.Camera < 0 ? null : drawnCameras[part.Camera];

    private void ReleaseKept()
    {
        ReleaseKeptSurfaces();
        kept.Release();
    }

    private void ReleaseKeptSurfaces()
    {
        foreach (var kept in keptSurfaces)
            kept.Dispose();
        keptSurfaces.Clear();
    }
}
