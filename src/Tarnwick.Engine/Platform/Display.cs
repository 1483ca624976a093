namespace Tarnwick.Engine;

/// <summary>
/// The window and the part of it that shows the game. A screen point is in pixels of that viewport, from its bottom left corner, y up.
/// </summary>
public sealed class Display
{
    private const float NarrowestAspect = 9f / 21f;
    private const float WidestAspect = 3f / 4f;

    public Display() => Resize(1080, 1920);

    public Vector2 WindowSize { get; private set; }

    /// <summary>The game's part of the window, centred in it; the backdrop fills the rest.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>The viewport's size in pixels.</summary>
    public Vector2 Size => Viewport.Size;

    public float Aspect => Size.X / Size.Y;

    /// <summary>The screen points that nothing of the device covers: on a desktop, all of them.</summary>
    public Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The graphics card's memory in megabytes. A driver that does not tell is taken to have plenty.</summary>
    public int GraphicsMemory { get; set; } = 8192;

    /// <summary>The share of the window's width and height at which the board is drawn. The interface is always sharp.</summary>
    public float RenderScale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepsScreenAwake { get; set; }

    /// <summary>Off while the game draws a pointer of its own.</summary>
    public bool ShowsPointer { get; set; } = true;

    public void Resize(int width, int height)
    {
        WindowSize = new Vector2(Math.Max(width, 2), Math.Max(height, 2));
        var size = new Vector2(
            MathF.Min(WindowSize.X, MathF.Floor(WindowSize.Y * WidestAspect)),
            MathF.Min(WindowSize.Y, MathF.Floor(WindowSize.X / NarrowestAspect + 0.001f)));
        var margin = (WindowSize - size) / 2;
        Viewport = new Rect(MathF.Floor(margin.X), MathF.Floor(margin.Y), size.X, size.Y);
    }

    /// <summary>Converts a window pixel, counted from the top left, to a screen point.</summary>
    public Vector2 WindowToScreen(Vector2 pixel) => new Vector2(pixel.X, WindowSize.Y - pixel.Y) - Viewport.Min;
}
