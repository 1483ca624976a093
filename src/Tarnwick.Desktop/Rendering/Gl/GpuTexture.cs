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
            Reach = repeats ? float.PositiveInfinity : ReachOf(bitmap);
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
    /// How far from its centre the picture reaches, in its own widths, for a square one; as a glow's or the rays' are, such a
    /// picture on a quad touches no pixel beyond the circle of that radius however the quad turns in its plane.
    /// </summary>
    public float Reach { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);

    // Filtering blends a texel into points up to a texel away on each axis. A smaller level of the picture blurs as far in its own
    // texels, which a pixel on the screen about spans, and a step's area has a margin of pixels. Each row is read from its ends
    // inwards, up to its first texel that is not clear.
    private static float ReachOf(SKBitmap bitmap)
    {
        var side = bitmap.Width;
        if (bitmap.Height != side)
            return float.PositiveInfinity;

        var pixels = new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), bitmap.RowBytes * side);
        var (centre, farthest) = (side / 2f, 0f);
        for (var y = 0; y < side; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, side * 4);
            var first = 0;
            while (first < side && row[(4 * first) + 3] == 0)
                first++;
            if (first == side)
                continue;
            var last = side - 1;
            while (row[(4 * last) + 3] == 0)
                last--;

            var up = MathF.Abs(y + 0.5f - centre);
            var across = MathF.Max(MathF.Abs(first + 0.5f - centre), MathF.Abs(last + 0.5f - centre));
            farthest = MathF.Max(farthest, (up * up) + (across * across));
        }

        return (MathF.Sqrt(farthest) + MathF.Sqrt(2)) / side;
    }
}
