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
        using (bitmap)
        {
            IsRound = !repeats && IsClearOutsideCircle(bitmap);
            var pixels = (void*)bitmap.GetPixels();
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)Size.X, (uint)Size.Y, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.GenerateMipmap(Flat);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }
    public Vector2 Size { get; }

    /// <summary>
    /// Whether the picture is square and clear outside the circle that its square encloses, as a glow's or the rays' are: drawn
    /// on a quad, it then touches no pixel beyond that circle however the quad turns in its plane.
    /// </summary>
    public bool IsRound { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);

    // Filtering blends a texel into points up to a texel away on each axis, so the texels that may hold anything lie a texel and
    // a half within the rim. A smaller level of the picture blurs as far in its own texels, which a pixel on the screen about
    // spans, and a step's area has a margin of pixels. Only the corners are read, and a picture that is not round mostly shows
    // it in its first rows.
    private static bool IsClearOutsideCircle(SKBitmap bitmap)
    {
        var side = bitmap.Width;
        if (bitmap.Height != side || side < 8)
            return false;

        var pixels = new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), bitmap.RowBytes * side);
        var (centre, inside) = (side / 2f, side / 2f - 1.5f);
        for (var y = 0; y < side; y++)
        {
            // The texels of the row whose centres lie within the circle.
            var across = inside * inside - MathF.Pow(y + 0.5f - centre, 2);
            var reach = across > 0 ? MathF.Sqrt(across) : -1;
            var (first, last) = ((int)MathF.Ceiling(centre - reach - 0.5f), (int)MathF.Floor(centre + reach - 0.5f));
            var row = pixels.Slice(y * bitmap.RowBytes, side * 4);
            for (var x = 0; x < side; x++)
            {
                if (x >= first && x <= last)
                    x = last;
                else if (row[(4 * x) + 3] != 0)
                    return false;
            }
        }

        return true;
    }
}
