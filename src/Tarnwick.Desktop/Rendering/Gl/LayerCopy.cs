using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// A camera's layer over some pixels as its first steps leave it, kept aside while only the steps after them change, as a
/// pulsing glow over a stack or the home screen's turning rays do: a frame then copies it back and draws only the steps from the
/// first that changed, where a software rasteriser would otherwise shade again every coin or cushion beneath, and every shadow,
/// sign and glow that is drawn before them.
/// </summary>
/// <remarks>The copy is let go as soon as one of the steps that it holds changes under them. It holds colour alone: only the
/// opaque pass writes depth, the copy holds all of it, and it is used only while no solid sorts after it, so the layer's depth
/// under it is already what it would put back; no step of the layer tests stencil. Without depth and stencil a copy of the
/// whole layer takes no more memory than one of half of it with them. It reaches from the corner as far as the pixels that it
/// has held, so that an area that moves within that is kept again in the same copy, and it holds several areas apart, as the
/// sparkles around a cushion need.</remarks>
internal sealed class LayerCopy(GL gl) : IDisposable
{
    // The areas that the copy holds, the newest last; an area that a newer one covers is dropped.
    private const int MostAreas = 16;

    private readonly List<Damage> held = [];
    private RenderTarget? copy;
    private WorldAim aim;

    /// <summary>How many of the layer's first steps the copy holds.</summary>
    public int Count { get; private set; }

    /// <summary>Whether the copy holds the steps of this aim over all of the area.</summary>
    public bool Holds(in WorldAim seen, Damage area)
    {
        if (copy is null || seen != aim || area.IsEmpty)
            return false;
        foreach (var part in held)
        {
            if (part.Covers(area))
                return true;
        }

        return false;
    }

    /// <summary>Whether the copy holds any pixel of the area.</summary>
    public bool HoldsAny(Damage area)
    {
        foreach (var part in held)
        {
            if (part.Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>Keeps what the layer holds over the area, which is the drawing of its first steps alone.</summary>
    public void Keep(RenderTarget layer, in WorldAim seen, Damage area, int count)
    {
        var size = Vector2.Max(copy?.Size ?? Vector2.Zero, new Vector2(area.Right, area.Top));
        if (copy?.Size != size)
        {
            // A larger copy starts empty, so what the smaller one held is held no longer.
            copy?.Dispose();
            copy = new RenderTarget(gl, size, WorldRenderer.Samples, hasDepth: false);
            held.Clear();
        }

        if (aim != seen || Count != count)
            held.Clear();
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (area.Covers(held[i]))
                held.RemoveAt(i);
        }

        if (held.Count == MostAreas)
            held.RemoveAt(0);
        held.Add(area);
        (aim, Count) = (seen, count);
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
        held.Clear();
        (copy, Count) = (null, 0);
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
