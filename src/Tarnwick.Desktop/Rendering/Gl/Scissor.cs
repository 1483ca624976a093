using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Limits drawing to the damaged pixels of a target.</summary>
internal static class Scissor
{
    // A software rasteriser was seen to smooth edges a little otherwise with any scissor on, so a whole target is drawn without.
    public static void Set(GL gl, Damage area, Vector2 targetSize)
    {
        if (area.Left <= 0 && area.Bottom <= 0 && area.Right >= targetSize.X && area.Top >= targetSize.Y)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Bottom, (uint)Math.Max(area.Width, 0), (uint)Math.Max(area.Height, 0));
    }
}
