using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Painting a frame that was taken down: straight, or as kept planes with the moving pictures between them.</summary>
public sealed partial class FrameRenderer
{
    /// <param name="waitsForLayers">The frame is drawn in software, where waiting costs no more than the time.</param>
    private void Paint(uint framebuffer, bool waitsForLayers = false)
    {
        try
        {
            FitSurface(framebuffer);
            ResetGlState();

            // Each switch between framebuffers ends a batch, so the layers are painted first and the frame's own pixels in one go.
            // A layer that is still being drawn when the frame reads it ends the frame's batch too, where the rasteriser shares
            // each batch among all its threads however few pixels it holds; a frame of a few pixels is cheaper waiting for it.
            var shown = areCamerasHidden ? [] : drawnCameras;
            foreach (var camera in shown)
                world.Refresh(camera);
            if (waitsForLayers && IsSmall(damage.All))
                Gl.Finish();

            if (runs.Count == 1)
            {
                PaintRun(0, framebuffer, surface!, damage.All);
            }
            else
            {
                for (var run = 0; run < runs.Count; run++)
                {
                    // Only the backdrop covers all; the others are kept on clear planes.
                    if (run > 0 || areCamerasHidden)
                        kept.Clear(run, runDamage[run].All);
                    PaintRun(run, kept.Planes[run].Framebuffer, keptSurfaces[run], runDamage[run].All);
                }

                if (areWheels)
                {
                    LayWheels(framebuffer);
                }
                else
                {
                    foreach (var region in damage.All)
                        kept.Lay(0, framebuffer, region);
                    for (var run = 1; run < runs.Count; run++)
                    {
                        PaintLifted(parts[runs[run] - 1], framebuffer);
                        foreach (var region in damage.All)
                            kept.Lay(run, framebuffer, region);
                    }
                }
            }
        }
        catch
        {
            // The rasters that are still painting read the labels, which the game may change once this frame is given up.
            canvases.WaitForRasters();
            throw;
        }

        EndFrame();
    }

    // Where a step of a plane leaves a region wholly opaque, nothing that the plane holds under it there can show, and the region
    // is painted from that step on: the home screen's sparkles and glows under an offer's panel repaint the panel alone.
    private void PaintRun(int run, uint framebuffer, SKSurface target, IReadOnlyList<Damage> regions)
    {
        if (regions.Count == 0)
            return;

        // Regions that the same step covers are painted together, those that none covers first.
        covers.Clear();
        foreach (var region in regions)
            covers.Add(CoverOf(run, region));
        for (var i = 0; i < covers.Count; i++)
        {
            if (covers.IndexOf(covers[i]) < i)
                continue;
            grouped.Clear();
            for (var j = i; j < covers.Count; j++)
            {
                if (covers[j] == covers[i])
                    grouped.Add(regions[j]);
            }

            PaintRun(run, framebuffer, target, grouped, covers[i]);
        }
    }

    // The last canvas step of the run that leaves all of the region opaque, by the part that holds it; none is (0, -1). A backdrop
    // that is stale is brought up to date by its drawing alone, and would otherwise make every frame whole while it stays covered.
    private (int Part, int Step) CoverOf(int run, Damage region)
    {
        var parts = PartsOf(run);
        if (parts[0].Kind == FramePartKind.Backdrop && backdrop.IsStale)
            return (0, -1);
        for (var part = parts.Length - 1; part >= 0; part--)
        {
            if (parts[part].Kind == FramePartKind.Canvases
                && canvases.LastCovering(CameraOf(parts[part]), parts[part].Steps, region) is var step and >= 0)
                return (part, step);
        }

        return (0, -1);
    }

    private void PaintRun(int run, uint framebuffer, SKSurface target, IReadOnlyList<Damage> regions, (int Part, int Step) cover)
    {
        var parts = PartsOf(run);
        for (var index = cover.Part; index < parts.Length; index++)
        {
            var part = parts[index];
            switch (part.Kind)
            {
                case FramePartKind.Backdrop:
                    foreach (var region in regions)
                        backdrop.Draw(framebuffer, region);
                    break;
                case FramePartKind.World:
                    world.Draw(drawnCameras[part.Camera], framebuffer, regions);
                    break;
                case FramePartKind.Canvases:
                    var steps = index == cover.Part && cover.Step >= 0 ? cover.Step..part.Steps.End : part.Steps;
                    PaintCanvases(target, CameraOf(part), regions, steps);
                    break;
            }
        }
    }

    private void PaintLifted(FramePart part, uint framebuffer)
    {
        if (part.Kind == FramePartKind.LiftedWorld)
        {
            world.DrawLifted(drawnCameras[part.Camera], framebuffer, damage.All);
            return;
        }

        skia.ResetContext();
        canvases.PaintLifted(surface!.Canvas, CameraOf(part), damage.All);
        skia.Flush();
        ResetGlState();
    }

    // Up to a quarter of the window: a larger repaint keeps the rasteriser busy long enough for the frame to be taken down beside it.
    private static bool IsSmall(IReadOnlyList<Damage> regions)
    {
        var (pixels, window) = (0L, App.Display.WindowSize);
        foreach (var region in regions)
            pixels += (long)region.Width * region.Height;
        return 4 * pixels <= (long)(window.X * window.Y);
    }

    private void PaintCanvases(SKSurface target, Camera? camera, IReadOnlyList<Damage> regions, Range steps)
    {
        if (!canvases.Reaches(camera, regions, steps))
            return;

        skia.ResetContext();
        canvases.Paint(target.Canvas, camera, regions, steps);
        skia.Flush();
        ResetGlState();
    }
}
