using System.Runtime.InteropServices;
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

    // GLX's questions whether the renderer is a graphics card, and how large a drawable is.
    private const int RendererAccelerated = 0x8186;
    private const int DrawableWidth = 0x801D;
    private const int DrawableHeight = 0x801E;

    private readonly SDL_GLContextState* context;
    private delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;
    private delegate* unmanaged<nint, nint, int, uint*, void> askDrawable;
    private delegate* unmanaged<nint, nint, nint*, int*, int*, uint*, uint*, uint*, uint*, int> askGeometry;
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
    /// Whether a part of the back buffer can be shown on its own, and the back buffer holds its pixels from frame to frame: only
    /// where the renderer draws in software, whose swap copies the whole window out of a buffer of its own and has no display to
    /// wait for.
    /// </summary>
    public bool ShowsParts => copySubBuffer != null;

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>The size that the back buffer takes at the next swap: the window's, as the display server has it now, which can
    /// be new before the system has said so.</summary>
    public Vector2 BackBufferSize
    {
        get
        {
            uint width = 0, height = 0;
            if (askGeometry != null)
            {
                nint root;
                int x, y;
                uint border, depth;
                askGeometry(display, drawable, &root, &x, &y, &width, &height, &border, &depth);
            }
            else
            {
                askDrawable(display, drawable, DrawableWidth, &width);
                askDrawable(display, drawable, DrawableHeight, &height);
            }

            return new Vector2(width, height);
        }
    }

    /// <summary>Shows these pixels of the back buffer, counted from the bottom left; the back buffer keeps them all.</summary>
    public void Present(Damage part) => copySubBuffer(display, drawable, part.Left, part.Bottom, part.Width, part.Height);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Asked of the GLX library itself, since a look-up through the context can hand out a stub for any name: a context that is
    // not GLX's has no current display, and the extensions are looked up only once the display names them.
    private void FindPartialPresent()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var glx))
            return;

        var currentDisplay = (delegate* unmanaged<nint>)Export(glx, "glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)Export(glx, "glXGetCurrentDrawable");
        var extensionsOf = (delegate* unmanaged<nint, int, byte*>)Export(glx, "glXQueryExtensionsString");
        var find = (delegate* unmanaged<byte*, nint>)Export(glx, "glXGetProcAddressARB");
        askDrawable = (delegate* unmanaged<nint, nint, int, uint*, void>)Export(glx, "glXQueryDrawable");
        if (currentDisplay == null || currentDrawable == null || extensionsOf == null || find == null || askDrawable == null)
            return;

        (display, drawable) = (currentDisplay(), currentDrawable());
        var extensions = display == 0 ? null : Marshal.PtrToStringUTF8((nint)extensionsOf(display, 0))?.Split(' ');
        if (drawable == 0 || extensions is null || !extensions.Contains("GLX_MESA_copy_sub_buffer")
            || !extensions.Contains("GLX_MESA_query_renderer"))
            return;

        var askRenderer = (delegate* unmanaged<int, uint*, int>)Find(find, "glXQueryCurrentRendererIntegerMESA");
        uint isAccelerated = 1;
        if (askRenderer != null && askRenderer(RendererAccelerated, &isAccelerated) != 0 && isAccelerated == 0)
            copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)Find(find, "glXCopySubBufferMESA");

        // Each question is a trip to the display server and back, every frame; where the drawable is the window itself, the
        // window's geometry gives both sides in one.
        var window = SDL_GetNumberProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (copySubBuffer != null && window != 0 && drawable == (nint)window && NativeLibrary.TryLoad("libX11.so.6", out var x11))
            askGeometry = (delegate* unmanaged<nint, nint, nint*, int*, int*, uint*, uint*, uint*, uint*, int>)Export(x11, "XGetGeometry");
    }

    private static nint Export(nint library, string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;

    private static nint Find(delegate* unmanaged<byte*, nint> find, string name)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* letters = bytes)
            return find(letters);
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
