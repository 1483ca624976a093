using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Paints the backdrop once for each look and window size; a frame only copies it.</summary>
/// <remarks>A part is drawn, as <see cref="PictureCopy"/> says why; the whole picture it copies as memory, which is quicker than
/// drawing it.</remarks>
internal sealed unsafe class BackdropRenderer(GL gl, PictureCopy copy)
{
    private RenderTarget? picture;
    private BackdropLook? look;

    /// <summary>Whether the next frame shows a backdrop other than the last.</summary>
    public bool IsStale => picture?.Size != App.Display.WindowSize || look != Backdrop.Shown;

    /// <summary>Copies the backdrop over the damaged pixels, pixel for pixel.</summary>
    public void Draw(uint framebuffer, Damage damage)
    {
        if (IsStale)
            Repaint();

        var (width, height) = (picture!.Width, picture.Height);
        if (damage == Damage.Whole(picture.Size))
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            return;
        }

        copy.Draw(picture, framebuffer, damage, blends: false);
    }

    private void Repaint()
    {
        picture?.Dispose();
        (picture, look) = (new RenderTarget(gl, App.Display.WindowSize), Backdrop.Shown);
        using var bitmap = BackdropRaster.Render(look, picture.Width, picture.Height);
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        var pixels = (void*)bitmap.GetPixels();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // A texture without the levels that its filter asks for reads as black, even pixel by pixel.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
    }
}
