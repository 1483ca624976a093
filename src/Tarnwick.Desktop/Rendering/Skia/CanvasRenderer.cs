using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws the canvases of a camera.</summary>
public sealed class CanvasRenderer
{
    public void Draw(SKCanvas canvas, Camera? camera)
    {
        // TODO: draw the camera's list.
    }
}
