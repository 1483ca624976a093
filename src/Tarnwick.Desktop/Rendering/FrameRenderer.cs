using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// Draws the current engine's frame with OpenGL: the backdrop, then each camera's 3D and its canvases. All that a frame draws is first
/// taken down as values and compared with the last frame, so that only the pixels that can come out otherwise are painted again.
/// Where a picture keeps moving, what lies under it and over it is kept aside, and the frame lays them and the picture together.
/// </summary>
public sealed partial class FrameRenderer : IDisposable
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
    private readonly List<(int Part, int Step)> covers = [];
    private readonly List<Damage> grouped = [];
    // What each camera's layer and canvases changed, and last what the canvases over all cameras did.
    private readonly List<(IReadOnlyList<Damage> World, IReadOnlyList<Damage> Canvases)> cameraChanges = [];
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
        var copy = new PictureCopy(Gl);
        backdrop = new BackdropRenderer(Gl, copy);
        world = new WorldRenderer(Gl);
        kept = new KeptPlanes(Gl, copy);
        compositor = new WheelCompositor(Gl, copy);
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
        if (!HasChanges && !HasHiddenChanges)
            EndFrame();
        else
            Paint(picture.Framebuffer);
        if (!HasChanges && !isPictureHidden)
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
        if (!HasChanges && !HasHiddenChanges)
            EndFrame();
        else
            Paint(framebuffer, waitsForLayers: true);
        if (!HasChanges && !isPictureHidden)
            return [];

        var painted = isPictureHidden ? [Damage.Whole(size)] : Shown();
        isPictureHidden = false;
        return painted;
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
        compositor.Dispose();
        ReleaseKept();
        picture?.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        skiaFunctions.Dispose();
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
