using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>A native window whose OpenGL 3.3 context is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const float OpeningAspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const float FallbackHeight = 960;
    private const string OffscreenDriver = "offscreen";

    // The names that a software rasteriser's X11 driver gives for showing a part of the back buffer, and for asking whether the
    // renderer is a graphics card.
    private const int RendererAccelerated = 0x8186;

    private readonly SDL_GLContextState* context;
    private delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;
    private nint display;
    private nint drawable;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);

        Handle = SDL_CreateWindow("Tarnwick", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"it needs OpenGL 3.3, which is missing ({SDL_GetError()}).");
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each unit in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Typing is reported only while this is on.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(Handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool ShowsPointer
    {
        get => SDL_CursorVisible();
        set
        {
            if (value != ShowsPointer)
                _ = value ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    /// <summary>The game's window, fitted to the display.</summary>
    public static GlWindow Open()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy")
            throw new StartupException("it needs a display, and none was found.");

        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? ShareOfDisplay * MathF.Min(room.h, room.w / OpeningAspect)
            : FallbackHeight;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow((int)(height * OpeningAspect), (int)height, flags);
        SDL_SetWindowMinimumSize(window.Handle, 180, 320);
        SDL_GL_SetSwapInterval(1);
        window.FindPartialPresent();

        // Until the system has placed the window, a size asked for from outside can be undone by the window's own first one.
        SDL_SyncWindow(window.Handle);
        return window;
    }

    /// <summary>A context for drawing into a <see cref="RenderTarget"/>; on Linux it needs no display.</summary>
    public static GlWindow OpenOffscreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        return StartVideo()
            ? new GlWindow(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new StartupException($"there is nothing to draw with ({SDL_GetError()}).");
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Whether a part of the back buffer can be shown on its own, which then holds its pixels from frame to frame: only where the
    /// renderer draws in software, whose swap copies the whole window and has no display to wait for.
    /// </summary>
    public bool ShowsParts => copySubBuffer != null;

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Shows these pixels of the back buffer, counted from the bottom left; the back buffer keeps them all.</summary>
    public void Present(Damage part) => copySubBuffer(display, drawable, part.Left, part.Bottom, part.Width, part.Height);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private void FindPartialPresent()
    {
        var currentDisplay = (delegate* unmanaged<nint>)FindFunction("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)FindFunction("glXGetCurrentDrawable");
        var askRenderer = (delegate* unmanaged<int, uint*, int>)FindFunction("glXQueryCurrentRendererIntegerMESA");
        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)FindFunction("glXCopySubBufferMESA");
        if (currentDisplay == null || currentDrawable == null || askRenderer == null || copy == null)
            return;

        uint isAccelerated = 1;
        (display, drawable) = (currentDisplay(), currentDrawable());
        if (display != 0 && drawable != 0 && askRenderer(RendererAccelerated, &isAccelerated) != 0 && isAccelerated == 0)
            copySubBuffer = copy;
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
