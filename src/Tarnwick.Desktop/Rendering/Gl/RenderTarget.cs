/*
 * Allocates every GL object in the constructor at one fixed size, so another size needs a new
 * target, as the layer copies do when their size changes. The constructor leaves its own
 * framebuffer bound, so a caller must bind again whatever it draws to next. The owner must call
 * Dispose, as no finalizer frees the GL objects.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>An off-screen framebuffer: a colour texture, with depth and stencil unless it only ever holds a copy of colour.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint depthAndStencil;

    /// <param name="samples">0 for no multisampling.</param>
    /// <param name="hasDepth">Without, the target takes half the memory, and is only copied to and from.</param>
    public RenderTarget(GL gl, Vector2 size, uint samples = 0, bool hasDepth = true)
    {
        (this.gl, Size) = (gl, size);
        var (width, height) = ((uint)Width, (uint)Height);
        var kind = samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

        Texture = gl.GenTexture();
        gl.BindTexture(kind, Texture);
        if (samples > 0)
            gl.TexImage2DMultisample(kind, samples, InternalFormat.Rgba8, width, height, fixedsamplelocations: true);
        else
            gl.TexImage2D(kind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);

        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, Texture, 0);
        // Returning here leaves depthAndStencil at 0, a name that GL never hands out, which tells
        // Dispose that there is no renderbuffer to delete.
        if (!hasDepth)
            return;

        depthAndStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthAndStencil);
        // A sample count of 0 allocates plain storage, so one call serves both kinds; the count
        // must equal the colour's or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.Depth24Stencil8, width, height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthAndStencil);
    }

    public uint Framebuffer { get; }
    public uint Texture { get; }
    public Vector2 Size { get; }
    /// <summary>
    /// The cast drops a fraction: a Size.X of 640.5 gives 640 pixels, while Size keeps 640.5.
    /// </summary>
    public int Width => (int)Size.X;
    public int Height => (int)Size.Y;

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        if (depthAndStencil != 0)
            gl.DeleteRenderbuffer(depthAndStencil);
        gl.DeleteTexture(Texture);
    }
}
