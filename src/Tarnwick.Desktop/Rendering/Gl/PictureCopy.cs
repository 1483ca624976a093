using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Puts a picture of the target's size onto it pixel for pixel within a region, in place of what is there or blended over it.</summary>
/// <remarks>Drawn, not blitted: a software OpenGL blits a part through a framebuffer of its own, which ends the batch of drawing
/// before it and makes one more after it, and each batch wakes every rasteriser thread however few pixels it holds.</remarks>
internal sealed class PictureCopy(GL gl)
{
    private readonly ShaderProgram copy = new(gl, Shaders.ResolveVertex, Shaders.CopyFragment);
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(RenderTarget picture, uint framebuffer, Damage region, bool blends)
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
