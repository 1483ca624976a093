using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// What a frame draws under a picture that keeps moving and what it draws over it, each kept in a picture of the window's size, so
/// that a frame lays the three on each other where the picture moved instead of painting again all that lies there: under the home
/// screen's turning rays lie the backdrop and a glow, over them the cushion, the coin and the whole interface.
/// </summary>
/// <remarks>What lies over is kept on a clear picture, its colours multiplied by their cover as the frame blends them, so that
/// laying it over the rest blends each pixel once as its own steps would have in turn; it differs from drawing those steps on
/// the frame itself only in the rounding of each pixel, and a frame drawn whole lays the planes the same way.</remarks>
internal sealed class KeptPlanes(GL gl) : IDisposable
{
    private readonly ShaderProgram copy = new(gl, Shaders.ResolveVertex, Shaders.CopyFragment);
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>All that is drawn before the moving picture, as the window would show it.</summary>
    public RenderTarget? Under { get; private set; }

    /// <summary>All that is drawn after it, on a clear picture.</summary>
    public RenderTarget? Over { get; private set; }

    /// <summary>Makes the pictures for the window's size; returns whether they are new, and so hold nothing yet.</summary>
    public bool Fit(Vector2 size)
    {
        if (Under?.Size == size)
            return false;

        Release();
        (Under, Over) = (Picture(size), Picture(size));
        return true;
    }

    /// <summary>Clears what lies over within the regions.</summary>
    public void ClearOver(IReadOnlyList<Damage> regions)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Over!.Framebuffer);
        gl.ClearColor(0, 0, 0, 0);
        foreach (var region in regions)
        {
            Scissor.Set(gl, region, Over.Size);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Puts what lies under in place of the framebuffer's pixels within the region.</summary>
    public void LayUnder(uint framebuffer, Damage region) => Lay(Under!, framebuffer, region, blends: false);

    /// <summary>Blends what lies over onto the framebuffer's pixels within the region.</summary>
    public void LayOver(uint framebuffer, Damage region) => Lay(Over!, framebuffer, region, blends: true);

    /// <summary>Frees the pictures, which a frame without a moving picture does not need.</summary>
    public void Release()
    {
        Under?.Dispose();
        Over?.Dispose();
        (Under, Over) = (null, null);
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

    // Drawn, not blitted, for the reason the backdrop is: a blit of a part goes through a framebuffer of its own.
    private void Lay(RenderTarget picture, uint framebuffer, Damage region, bool blends)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        Scissor.Set(gl, region, picture.Size);
        if (blends)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        copy.Use();
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
    }
}
