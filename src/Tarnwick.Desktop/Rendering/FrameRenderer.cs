using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws the current engine's frame with OpenGL: the backdrop, then each camera's 3D and its canvases.</summary>
public sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    // The one question about memory that several vendors' drivers answer, in kilobytes.
    private const string MemoryInfoExtension = "GL_NVX_gpu_memory_info";
    private const GLEnum DedicatedMemory = (GLEnum)0x9047;

    private readonly GRGlInterface skiaFunctions;
    private readonly GRContext skia;
    private readonly BackdropRenderer backdrop;
    private readonly WorldRenderer world;
    private readonly CanvasRenderer canvases = new();
    private (uint Framebuffer, Vector2 Size) surfaceShape;
    private SKSurface? surface;

    public FrameRenderer()
    {
        Gl = GL.GetApi(GlWindow.FindFunction);

        // Some drivers hand out a stub for any name, and Skia would then call EGL in a context that is not EGL's.
        skiaFunctions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(skiaFunctions) ?? throw new StartupException("this OpenGL driver cannot draw the interface.");
        backdrop = new BackdropRenderer(Gl);
        world = new WorldRenderer(Gl);
    }

    public GL Gl { get; }

    public string DeviceName => Gl.GetStringS(StringName.Renderer);

    /// <summary>In megabytes; null when the driver does not tell, or the device has no memory of its own.</summary>
    public int? GraphicsMemory =>
        Gl.IsExtensionPresent(MemoryInfoExtension) && Gl.GetInteger(DedicatedMemory) is > 0 and var kilobytes ? kilobytes / 1024 : null;

    /// <summary>Fills a framebuffer that has the window's size, one sample and a stencil; 0 is the window's own.</summary>
    public void Draw(uint framebuffer)
    {
        FitSurface(framebuffer);
        ResetGlState();
        backdrop.Draw(framebuffer);
        foreach (var camera in Camera.All)
        {
            world.Draw(camera, framebuffer);
            DrawCanvases(camera);
        }

        DrawCanvases(camera: null);
        world.EndFrame();
    }

    /// <summary>Draws a frame off screen and reads it back.</summary>
    public SKBitmap Capture()
    {
        using var target = new RenderTarget(Gl, App.Display.WindowSize);
        Draw(target.Framebuffer);
        var picture = Bitmaps.Clear(target.Width, target.Height);
        skia.ResetContext();
        return surface!.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0)
            ? picture
            : throw new InvalidOperationException("The frame could not be read back.");
    }

    /// <summary>What was made with OpenGL alone goes with the context.</summary>
    public void Dispose()
    {
        canvases.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        skiaFunctions.Dispose();
    }

    private void DrawCanvases(Camera? camera)
    {
        if (GameEngine.Current.Canvases.DrawListOf(camera).Count == 0)
            return;

        var (canvas, viewport) = (surface!.Canvas, App.Display.Viewport);
        skia.ResetContext();
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(viewport.X, App.Display.WindowSize.Y - viewport.Max.Y);
            canvases.Draw(canvas, camera);
        }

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
        var format = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, format);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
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
