/*
 * Uploads a bitmap to an OpenGL texture once, in the constructor, and afterwards only binds or
 * deletes it, so Size and Reach stay as first measured.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>A premultiplied picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    /// <summary>Uses the bitmap up.</summary>
    public GpuTexture(GL gl, SKBitmap bitmap, bool repeats = false)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        (this.gl, Handle, Size) = (gl, gl.GenTexture(), new Vector2(bitmap.Width, bitmap.Height));
        Bind();
        // TexImage2D copies the pixels before it returns, so the bitmap can be freed here, even
        // when measuring throws.
        using (bitmap)
        {
            // A repeating picture has no edge, so its reach is unbounded.
            Reach = repeats ? float.PositiveInfinity : PictureReach.Of(bitmap);
            var pixels = (void*)bitmap.GetPixels();
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)Size.X, (uint)Size.Y, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        // Must follow the upload, as the smaller levels are computed from level 0 and the filter
        // below reads them.
        gl.GenerateMipmap(Flat);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }
    public Vector2 Size { get; }

    /// <summary>How far from its centre the picture reaches, in its own widths: see <see cref="PictureReach"/>.</summary>
    public float Reach { get; }

    /// <summary>
    /// Binds to whichever texture unit is active.
    /// </summary>
    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);
}
