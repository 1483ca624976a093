using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// What a frame draws between the pictures that keep moving, each run kept in a picture of the window's size, so that a frame lays
/// them and the moving pictures on each other where those moved instead of painting again all that lies there: under the home
/// screen's turning rays lie the backdrop and a glow, over them the cushion, the coin and the whole interface.
/// </summary>
/// <remarks>The first plane is kept as the window would show it; each one after it on a clear picture, its colours multiplied
/// by their cover as the frame blends them, so that laying it over the rest blends each pixel once as its own steps would have in
/// turn. That holds for all that blends over what lies under it, as everything here does but a canvas's additive particles,
/// which would darken the pixels under them by their cover; a frame drawn whole lays the planes the same way, and differs from
/// drawing the steps on the frame itself only in the rounding of each pixel.</remarks>
internal sealed class KeptPlanes(GL gl, PictureCopy copy) : IDisposable
{
    private readonly List<RenderTarget> planes = [];

    public IReadOnlyList<RenderTarget> Planes => planes;

    /// <summary>Whether there are as many planes as asked, of the window's size.</summary>
    public bool Fits(Vector2 size, int count) => planes.Count == count && planes[0].Size == size;

    /// <summary>Makes the planes anew, holding nothing yet.</summary>
    public void Make(Vector2 size, int count)
    {
        Release();
        for (var i = 0; i < count; i++)
            planes.Add(Picture(size));
    }

    /// <summary>Clears a plane within the regions.</summary>
    public void Clear(int plane, IReadOnlyList<Damage> regions)
    {
        var target = planes[plane];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.ClearColor(0, 0, 0, 0);
        foreach (var region in regions)
        {
            Scissor.Set(gl, region, target.Size);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Puts the first plane in place of the framebuffer's pixels within the region, and blends the others onto them.</summary>
    public void Lay(int plane, uint framebuffer, Damage region) => copy.Draw(planes[plane], framebuffer, region, blends: plane > 0);

    /// <summary>Frees the planes, which a frame without a moving picture does not need.</summary>
    public void Release()
    {
        foreach (var plane in planes)
            plane.Dispose();
        planes.Clear();
    }

    public void Dispose() => Release();

    // A texture without the levels that its filter asks for reads as black, even pixel by pixel.
    private RenderTarget Picture(Vector2 size)
    {
        var picture = new RenderTarget(gl, size);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        return picture;
    }
}
