using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// Draws the current engine's frame with OpenGL: the backdrop, then each camera's 3D and its canvases. All that a frame draws is first
/// taken down as values and compared with the last frame, so that only the pixels that can come out otherwise are painted again.
/// Where a picture keeps moving, what lies under it and over it is kept aside, and the frame lays them and the picture together.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    private const int FramesBetweenPurges = 60;

    // Each moving picture costs one more kept plane of the window's size, with depth and stencil for the interface, eight bytes a
    // pixel; a screen has one or two.
    private const int MostLifts = 3;
    private const long UnusedMilliseconds = 5000;

    // The one question about memory that several vendors' drivers answer, in kilobytes.
    private const string MemoryInfoExtension = "GL_NVX_gpu_memory_info";
    private const GLEnum DedicatedMemory = (GLEnum)0x9047;

    private readonly GRGlInterface skiaFunctions;
    private readonly GRContext skia;
    private readonly BackdropRenderer backdrop;
    private readonly WorldRenderer world;
    private readonly CanvasRenderer canvases = new();
    private readonly List<Camera> drawnCameras = [];
    private readonly Regions damage = new();
    // What each camera's layer and canvases changed, and last what the canvases over all cameras did.
    private readonly List<(IReadOnlyList<Damage> World, IReadOnlyList<Damage> Canvases)> cameraChanges = [];
    private readonly List<FramePart> parts = [];

    // Where each run of parts between two moving pictures starts, the first at 0, and what it changed.
    private readonly List<int> runs = [];
    private readonly List<Regions> runDamage = [];
    private readonly KeptPlanes kept;
    private readonly List<SKSurface> keptSurfaces = [];
    private readonly List<FramePart> lifted = [];
    private readonly List<FramePart> drawnLifted = [];
    private int framesSincePurge;
    private (uint Framebuffer, Vector2 Size) surfaceShape;
    private SKSurface? surface;

    // The window's picture, kept whole between frames where what a window shows after a swap is not ours to keep.
    private RenderTarget? picture;
    private bool isPictureStale = true;
    private bool isPictureHidden = true;

    // A cover that hides the whole window spares painting all that lies under it, as while a switch of mode builds its screen.
    private bool areCamerasHidden;
    private Vector2 windowSize;

    public FrameRenderer()
    {
        Gl = GL.GetApi(GlWindow.FindFunction);

        // Some drivers hand out a stub for any name, and Skia would then call EGL in a context that is not EGL's.
        skiaFunctions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(skiaFunctions) ?? throw new StartupException("this OpenGL driver cannot draw the interface.");
        backdrop = new BackdropRenderer(Gl);
        world = new WorldRenderer(Gl);
        kept = new KeptPlanes(Gl);
    }

    public GL Gl { get; }

    public string DeviceName => Gl.GetStringS(StringName.Renderer);

    /// <summary>In megabytes; null when the driver does not tell, or the device has no memory of its own.</summary>
    public int? GraphicsMemory =>
        Gl.IsExtensionPresent(MemoryInfoExtension) && Gl.GetInteger(DedicatedMemory) is > 0 and var kilobytes ? kilobytes / 1024 : null;

    /// <summary>Fills a framebuffer that has the window's size, one sample and a stencil, whole; 0 is the window's own.</summary>
    public void Draw(uint framebuffer)
    {
        TakeDown(isWhole: true);
        Paint(framebuffer);
        isPictureStale = true;
    }

    /// <summary>
    /// Brings the window's picture up to date and copies it to the window's framebuffer; returns the window pixels to present,
    /// none when nothing changed and the window still shows the last frame.
    /// </summary>
    /// <param name="isWindowKept">The window's framebuffer holds the last frame, and is painted in place where it changed.</param>
    public IReadOnlyList<Damage> DrawToWindow(bool isWindowKept)
    {
        var size = App.Display.WindowSize;
        if (isWindowKept)
        {
            picture?.Dispose();
            picture = null;
            return DrawKept(framebuffer: 0);
        }

        if (picture?.Size != size)
        {
            picture?.Dispose();
            picture = new RenderTarget(Gl, size);
            isPictureStale = true;
        }

        TakeDown(isPictureStale);
        isPictureStale = false;
        if (damage.IsEmpty)
            EndFrame();
        else
            Paint(picture.Framebuffer);
        if (damage.IsEmpty && !isPictureHidden)
            return [];

        var (width, height) = (picture.Width, picture.Height);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        isPictureHidden = false;
        return [Damage.Whole(size)];
    }

    /// <summary>
    /// Brings a framebuffer that holds the last frame drawn here up to date, painting only the pixels that can come out otherwise;
    /// returns the pixels to present, none when nothing changed. A window whose framebuffer nothing else replaces is drawn so,
    /// and holds the picture itself, which then needs no copy of its own.
    /// </summary>
    /// <param name="framebuffer">Of the window's size, one sample and a stencil; 0 is the window's own.</param>
    public IReadOnlyList<Damage> DrawKept(uint framebuffer)
    {
        var size = App.Display.WindowSize;
        if (windowSize != size)
            (windowSize, isPictureStale) = (size, true);

        TakeDown(isPictureStale);
        isPictureStale = false;
        if (damage.IsEmpty)
            EndFrame();
        else
            Paint(framebuffer, waitsForLayers: true);
        if (damage.IsEmpty && !isPictureHidden)
            return [];

        IReadOnlyList<Damage> shown = isPictureHidden ? [Damage.Whole(size)] : damage.All;
        isPictureHidden = false;
        return shown;
    }

    /// <summary>The window lost what it showed, as when it was covered or taken off the screen: the next frame shows it again.</summary>
    public void ShowAgain() => isPictureHidden = true;

    /// <summary>Draws a frame off screen and reads it back.</summary>
    public SKBitmap Capture()
    {
        using var target = new RenderTarget(Gl, App.Display.WindowSize);
        Draw(target.Framebuffer);
        var bitmap = Bitmaps.Clear(target.Width, target.Height);
        skia.ResetContext();
        return surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0)
            ? bitmap
            : throw new InvalidOperationException("The frame could not be read back.");
    }

    /// <summary>What was made with OpenGL alone goes with the context.</summary>
    public void Dispose()
    {
        canvases.Dispose();
        world.Dispose();
        ReleaseKept();
        picture?.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        skiaFunctions.Dispose();
    }

    /// <summary>Takes down all that the frame draws, and finds the window pixels that can come out otherwise than last time.</summary>
    private void TakeDown(bool isWhole)
    {
        var size = App.Display.WindowSize;
        var cameras = Camera.All;
        isWhole |= backdrop.IsStale || !IsSameOrder(cameras);
        drawnCameras.Clear();
        cameraChanges.Clear();
        damage.Clear();
        var viewport = SKMatrix.CreateTranslation(App.Display.Viewport.X, size.Y - App.Display.Viewport.Max.Y);

        // The canvases over all cameras come first, to learn whether they hide the cameras; once they no longer do, the cameras
        // show again whole, since their frames behind the cover were taken down but not painted.
        var lifts = 0;
        var overlayChanges = canvases.Sketch(viewport, camera: null, isWhole, liftsMoving: true);
        lifts += canvases.LiftedOf(camera: null, isWhole) is null ? 0 : 1;
        isWhole |= areCamerasHidden && !canvases.HidesCameras;
        areCamerasHidden = canvases.HidesCameras;
        foreach (var camera in cameras)
        {
            drawnCameras.Add(camera);
            var worldChanges = world.Gather(camera, isWhole, liftsMoving: lifts < MostLifts);
            lifts += world.LiftedChange(camera) is null ? 0 : 1;
            var canvasChanges = canvases.Sketch(viewport, camera, isWhole, liftsMoving: lifts < MostLifts);
            lifts += canvases.LiftedOf(camera, isWhole) is null ? 0 : 1;
            cameraChanges.Add((worldChanges, canvasChanges));
        }

        cameraChanges.Add(([], overlayChanges));
        FindParts(isWhole);

        // A frame laid from planes rounds otherwise than one painted straight, and its planes are kept for the parts between its
        // moving pictures, so the window is painted whole when those change.
        isWhole |= !lifted.SequenceEqual(drawnLifted);
        drawnLifted.Clear();
        drawnLifted.AddRange(lifted);
        if (runs.Count > 1)
            TakeDownRuns(isWhole);
        else
            ReleaseKept();

        if (isWhole)
            damage.Add(Damage.Whole(size));
        foreach (var (worldChanges, canvasChanges) in cameraChanges)
        {
            AddWithin(damage, worldChanges);
            AddWithin(damage, canvasChanges);
        }

        canvases.PaintNewRasters();
    }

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
            foreach (var part in PartsOf(run))
            {
                var (worldChanges, canvasChanges) = cameraChanges[part.Camera < 0 ? ^1 : part.Camera];
                switch (part.Kind)
                {
                    case FramePartKind.World:
                        AddWithin(changes, worldChanges);
                        break;
                    case FramePartKind.Canvases:
                        AddWithin(changes, canvasChanges);
                        break;
                }
            }

            damage.Add(changes.All);
        }

        foreach (var part in lifted)
            damage.Add(LiftedChanges(part).Within(size));
    }

    private ReadOnlySpan<FramePart> PartsOf(int run) =>
        CollectionsMarshal.AsSpan(parts)[runs[run]..(run + 1 < runs.Count ? runs[run + 1] - 1 : parts.Count)];

    private Damage LiftedChanges(FramePart part) => part.Kind == FramePartKind.LiftedWorld
        ? world.LiftedChange(drawnCameras[part.Camera])!.Value
        : canvases.LiftedOf(CameraOf(part), isWhole: false)!.Value.Changes;

    private Camera? CameraOf(FramePart part) => part.Camera < 0 ? null : drawnCameras[part.Camera];

    private static void AddWithin(Regions to, IReadOnlyList<Damage> changes)
    {
        foreach (var change in changes)
            to.Add(change.Within(App.Display.WindowSize));
    }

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

    // A camera that comes, goes or changes places changes what lies over what.
    private bool IsSameOrder(ListView<Camera> cameras)
    {
        if (cameras.Count != drawnCameras.Count)
            return false;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] != drawnCameras[i])
                return false;
        }

        return true;
    }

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
        catch
        {
            // The rasters that are still painting read the labels, which the game may change once this frame is given up.
            canvases.WaitForRasters();
            throw;
        }

        EndFrame();
    }

    private void PaintRun(int run, uint framebuffer, SKSurface target, IReadOnlyList<Damage> regions)
    {
        if (regions.Count == 0)
            return;

        foreach (var part in PartsOf(run))
        {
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
                    PaintCanvases(target, CameraOf(part), regions, part.Steps);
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

    private void EndFrame()
    {
        world.EndFrame();
        canvases.EndFrame();
        PurgeSkia();
    }

    // Skia keeps the textures that a frame let go of, as of rasters that were dropped, for reuse up to a budget far beyond what a
    // screen needs, and on a software OpenGL that budget is main memory: what went unused for a few seconds is given back.
    private void PurgeSkia()
    {
        if (++framesSincePurge < FramesBetweenPurges)
            return;

        framesSincePurge = 0;
        skia.PurgeUnusedResources(UnusedMilliseconds);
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

    private void FitSurface(uint framebuffer)
    {
        var size = App.Display.WindowSize;
        if (surfaceShape == (framebuffer, size))
            return;

        surface?.Dispose();
        surfaceShape = (framebuffer, size);
        surface = SurfaceOn(framebuffer, size);
    }

    private SKSurface SurfaceOn(RenderTarget target) => SurfaceOn(target.Framebuffer, target.Size);

    private SKSurface SurfaceOn(uint framebuffer, Vector2 size)
    {
        var format = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, format);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    // Skia leaves the context as it last needed it.
    private void ResetGlState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindSampler(0, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
