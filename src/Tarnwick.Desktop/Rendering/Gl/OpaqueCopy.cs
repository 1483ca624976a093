using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// The opaque pass of a camera's layer over a few pixels, kept aside while only what lies over it changes, as a pulsing glow over
/// a stack does: a frame then copies it back and draws only the see-through steps, where a software rasteriser would otherwise
/// shade every coin beneath again.
/// </summary>
/// <remarks>The copy reaches only as far from the corner as the pixels that it holds, and is let go as soon as the opaque pass
/// changes under them.</remarks>
internal sealed class OpaqueCopy(GL gl) : IDisposable
{
    private RenderTarget? copy;
    private WorldAim aim;

    /// <summary>Layer pixels that the copy holds; empty when it holds none.</summary>
    public Damage Held { get; private set; }

    /// <summary>Whether the copy holds the opaque pass of this aim over all of the area.</summary>
    public bool Holds(in WorldAim seen, Damage area) =>
        copy is not null && seen == aim && !area.IsEmpty && area.Left >= Held.Left && area.Bottom >= Held.Bottom
        && area.Right <= Held.Right && area.Top <= Held.Top;

    /// <summary>Keeps what the layer holds over the area, which is its opaque pass alone.</summary>
    public void Keep(RenderTarget layer, in WorldAim seen, Damage area)
    {
        var size = new Vector2(area.Right, area.Top);
        if (copy?.Size != size)
        {
            copy?.Dispose();
            copy = new RenderTarget(gl, size, WorldRenderer.Samples);
        }

        (aim, Held) = (seen, area);
        Copy(layer, copy, area);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
    }

    /// <summary>Puts the opaque pass back into the layer over the area, depth and stencil with the colour.</summary>
    public void CopyTo(RenderTarget layer, Damage area)
    {
        Copy(copy!, layer, area);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
    }

    /// <summary>The opaque pass changed where the copy holds it, or is drawn straight into the layer again.</summary>
    public void Release()
    {
        copy?.Dispose();
        (copy, Held) = (null, Damage.None);
    }

    public void Dispose() => Release();

    // Between multisampled framebuffers a blit copies samples only to where they were, so the copy reaches from the corner.
    private void Copy(RenderTarget from, RenderTarget to, Damage area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        var (left, bottom, right, top) = (area.Left, area.Bottom, area.Right, area.Top);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            BlitFramebufferFilter.Nearest);
    }
}
