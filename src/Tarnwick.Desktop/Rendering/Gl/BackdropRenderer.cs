using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Paints the backdrop once for each look and window size; a frame only copies it.</summary>
internal sealed unsafe class BackdropRenderer(GL gl)
{
    private RenderTarget? picture;
    private BackdropLook? look;

    /// <summary>Whether the next frame shows a backdrop other than the last.</summary>
    public bool IsStale => picture?.Size != App.Display.WindowSize || look != Backdrop.Shown;

    /// <summary>Copies the backdrop over the damaged pixels.</summary>
    public void Draw(uint framebuffer, Damage damage)
    {
        if (IsStale)
            Repaint();

        var (width, height) = (picture!.Width, picture.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        Scissor.Set(gl, damage, picture.Size);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Repaint()
    {
        picture?.Dispose();
        (picture, look) = (new RenderTarget(gl, App.Display.WindowSize), Backdrop.Shown);
        using var bitmap = BackdropRaster.Render(look, picture.Width, picture.Height);
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        var pixels = (void*)bitmap.GetPixels();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
