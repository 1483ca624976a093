using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// A camera's layer over a few pixels as its first steps leave it, kept aside while only the steps after them change, as a
/// pulsing glow over a stack does: a frame then copies it back and draws only the steps from the first that changed, where a
/// software rasteriser would otherwise shade again every coin beneath, and every shadow and sign that is drawn before the glow.
/// </summary>
/// <remarks>The copy reaches only as far from the corner as the pixels that it holds, and is let go as soon as one of the
/// steps that it holds changes under them. It holds colour alone: only the opaque pass writes depth, the copy holds all of
/// it, and it is used only while no solid sorts after it, so the layer's depth under it is already what it would put back; no
/// step of the layer tests stencil.</remarks>
internal sealed class LayerCopy(GL gl) : IDisposable
{
    private RenderTarget? copy;
    private WorldAim aim;

    /// <summary>Layer pixels that the copy holds; empty when it holds none.</summary>
    public Damage Held { get; private set; }

    /// <summary>How many of the layer's first steps the copy holds.</summary>
    public int Count { get; private set; }

    /// <summary>Whether the copy holds the steps of this aim over all of the area.</summary>
    public bool Holds(in WorldAim seen, Damage area) =>
        copy is not null && seen == aim && !area.IsEmpty && area.Left >= Held.Left && area.Bottom >= Held.Bottom
        && area.Right <= Held.Right && area.Top <= Held.Top;

    /// <summary>Keeps what the layer holds over the area, which is the drawing of its first steps alone.</summary>
    public void Keep(RenderTarget layer, in WorldAim seen, Damage area, int count)
    {
        var size = new Vector2(area.Right, area.Top);
        if (copy?.Size != size)
        {
            copy?.Dispose();
            copy = new RenderTarget(gl, size, WorldRenderer.Samples);
        }

        (aim, Held, Count) = (seen, area, count);
        Copy(layer, copy, area);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
    }

    /// <summary>Puts the colour of the steps that it holds back into the layer over the area.</summary>
    public void CopyTo(RenderTarget layer, Damage area)
    {
        Copy(copy!, layer, area);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
    }

    /// <summary>A step that it holds changed where the copy holds it, or the layer is drawn straight again.</summary>
    public void Release()
    {
        copy?.Dispose();
        (copy, Held, Count) = (null, Damage.None, 0);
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
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
