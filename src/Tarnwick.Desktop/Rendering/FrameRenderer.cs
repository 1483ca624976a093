using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// Draws the current engine's frame with OpenGL: the backdrop, then each camera's 3D and its canvases. All that a frame draws is first
/// taken down as values and compared with the last frame, so that only the pixels that can come out otherwise are painted again.
/// Where a camera's picture keeps moving, what lies under it and over it is kept aside, and the frame lays the three together.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    private const int FramesBetweenPurges = 60;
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
    private readonly KeptPlanes kept;
    private readonly Regions underDamage = new();
    private readonly Regions overDamage = new();
    private readonly List<(IReadOnlyList<Damage> World, IReadOnlyList<Damage> Canvases)> cameraChanges = [];

    // Of the drawn cameras, the one whose moving picture the frame lays between the kept planes; none when below 0.
    private int liftingCamera = -1;
    private SKSurface? underSurface;
    private SKSurface? overSurface;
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
        underDamage.Clear();
        overDamage.Clear();
        var viewport = SKMatrix.CreateTranslation(App.Display.Viewport.X, size.Y - App.Display.Viewport.Max.Y);

        // The canvases over all cameras come first, to learn whether they hide the cameras; once they no longer do, the cameras
        // show again whole, since their frames behind the cover were taken down but not painted.
        var overlayChanges = canvases.Sketch(viewport, camera: null, isWhole);
        isWhole |= areCamerasHidden && !canvases.HidesCameras;
        areCamerasHidden = canvases.HidesCameras;
        var lifting = -1;
        foreach (var camera in cameras)
        {
            drawnCameras.Add(camera);
            var worldChanges = world.Gather(camera, isWhole, liftsMoving: lifting < 0);
            if (lifting < 0 && world.LiftedChange(camera) is not null)
                lifting = drawnCameras.Count - 1;
            cameraChanges.Add((worldChanges, canvases.Sketch(viewport, camera, isWhole)));
        }

        // A frame laid from planes rounds otherwise than one painted straight, so the window changes over whole between the two.
        lifting = areCamerasHidden ? -1 : lifting;
        isWhole |= lifting != liftingCamera && (lifting < 0 || liftingCamera < 0);
        if (lifting >= 0)
            TakeDownPlanes(lifting, overlayChanges, isWhole | lifting != liftingCamera);
        else
            ReleaseKept();
        liftingCamera = lifting;

        if (isWhole)
            damage.Add(Damage.Whole(size));
        AddWithin(damage, overlayChanges);
        foreach (var (worldChanges, canvasChanges) in cameraChanges)
        {
            AddWithin(damage, worldChanges);
            AddWithin(damage, canvasChanges);
        }

        canvases.PaintNewRasters();
    }

    // Under the moving picture lie the backdrop, the cameras before its own and its own layer; over it, its canvases and all after.
    private void TakeDownPlanes(int lifting, IReadOnlyList<Damage> overlayChanges, bool isWhole)
    {
        var size = App.Display.WindowSize;
        if (kept.Fit(size))
        {
            (underSurface, overSurface) = (SurfaceOn(kept.Under!), SurfaceOn(kept.Over!));
            isWhole = true;
        }

        if (isWhole)
        {
            underDamage.Add(Damage.Whole(size));
            overDamage.Add(Damage.Whole(size));
        }

        for (var i = 0; i < cameraChanges.Count; i++)
        {
            var (worldChanges, canvasChanges) = cameraChanges[i];
            AddWithin(i <= lifting ? underDamage : overDamage, worldChanges);
            AddWithin(i < lifting ? underDamage : overDamage, canvasChanges);
        }

        AddWithin(overDamage, overlayChanges);
        damage.Add(world.LiftedChange(drawnCameras[lifting])!.Value.Within(size));
        foreach (var region in underDamage.All)
            damage.Add(region);
        foreach (var region in overDamage.All)
            damage.Add(region);
    }

    private static void AddWithin(Regions to, IReadOnlyList<Damage> changes)
    {
        foreach (var change in changes)
            to.Add(change.Within(App.Display.WindowSize));
    }

    private void ReleaseKept()
    {
        underSurface?.Dispose();
        overSurface?.Dispose();
        (underSurface, overSurface) = (null, null);
        kept.Release();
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

            if (liftingCamera < 0)
            {
                PaintPlanes(framebuffer, surface!, damage.All, first: 0, last: LastPlane);
            }
            else
            {
                var under = 1 + (2 * liftingCamera);
                PaintPlanes(kept.Under!.Framebuffer, underSurface!, underDamage.All, first: 0, last: under);
                kept.ClearOver(overDamage.All);
                PaintPlanes(kept.Over!.Framebuffer, overSurface!, overDamage.All, first: under + 1, last: LastPlane);
                foreach (var region in damage.All)
                    kept.LayUnder(framebuffer, region);
                world.DrawLifted(drawnCameras[liftingCamera], framebuffer, damage.All);
                foreach (var region in damage.All)
                    kept.LayOver(framebuffer, region);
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

    // The planes of a frame in the order of painting: the backdrop, each camera's layer and then its canvases, the canvases over all.
    private int LastPlane => (2 * drawnCameras.Count) + 1;

    private void PaintPlanes(uint framebuffer, SKSurface target, IReadOnlyList<Damage> regions, int first, int last)
    {
        if (regions.Count == 0)
            return;

        for (var plane = first; plane <= last; plane++)
        {
            if (plane == 0)
            {
                foreach (var region in areCamerasHidden ? [] : regions)
                    backdrop.Draw(framebuffer, region);
            }
            else if (plane == LastPlane)
            {
                PaintCanvases(target, camera: null, regions);
            }
            else if (!areCamerasHidden)
            {
                var camera = drawnCameras[(plane - 1) / 2];
                if (plane % 2 == 1)
                    world.Draw(camera, framebuffer, regions);
                else
                    PaintCanvases(target, camera, regions);
            }
        }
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

    private void PaintCanvases(SKSurface target, Camera? camera, IReadOnlyList<Damage> regions)
    {
        if (!canvases.Reaches(camera, regions))
            return;

        skia.ResetContext();
        canvases.Paint(target.Canvas, camera, regions);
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
