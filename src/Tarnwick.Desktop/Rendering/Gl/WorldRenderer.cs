using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws what a camera sees in 3D on a clear multisampled layer, and lays that over the frame.</summary>
public sealed class WorldRenderer
{
    public const uint Samples = 4;

    // Over the viewer's left shoulder, whichever way the camera looks.
    private static readonly Vector3 ToLightInView = Vector3.Normalize(new Vector3(-0.42f, 0.55f, -0.72f));

    private readonly GL gl;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram resolve;
    private readonly ShaderProgram resolveStretched;
    private readonly uint noVertices;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly RibbonMesh ribbon;
    private readonly WorldTextures textures;
    private readonly WorldDrawList draws;
    private readonly List<MeshInstance> instances = [];
    private RenderTarget? layer;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        plain = new ShaderProgram(gl, Shaders.SurfaceVertex, Shaders.SurfaceFragment);
        textured = new ShaderProgram(gl, Shaders.SurfaceVertex, Shaders.SurfaceFragment, Shaders.Textured);
        resolve = new ShaderProgram(gl, Shaders.ResolveVertex, Shaders.ResolveFragment);
        resolveStretched = new ShaderProgram(gl, Shaders.ResolveVertex, Shaders.ResolveFragment, Shaders.Stretched);
        noVertices = gl.GenVertexArray();
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh));
        ribbon = new RibbonMesh(gl);
        textures = new WorldTextures(gl);
        draws = new WorldDrawList(textures);
    }

    public void Draw(Camera camera, uint framebuffer)
    {
        draws.Gather(camera);
        if (draws.Count == 0)
            return;

        ClearLayer();
        Aim(plain, camera);
        Aim(textured, camera);
        for (var next = 0; next < draws.Count;)
        {
            var batch = draws[next].Batch;
            instances.Clear();
            while (next < draws.Count && draws[next].Batch == batch)
                instances.Add(draws[next++].Instance);
            DrawBatch(batch, camera);
        }

        LayOver(framebuffer);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    private void ClearLayer()
    {
        var size = Vector2.Round(App.Display.Size * App.Display.RenderScale);
        if (layer?.Size != size)
        {
            layer?.Dispose();
            layer = new RenderTarget(gl, size, Samples);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
        gl.Viewport(0, 0, (uint)layer.Width, (uint)layer.Height);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.StencilMask(uint.MaxValue);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private static void Aim(ShaderProgram program, Camera camera)
    {
        program.Use();
        program.Set("viewProjection", camera.View * camera.Projection);
        program.Set("eye", camera.Transform.Position);
        program.Set("toLight", camera.Transform.Rotation * ToLightInView);
    }

    private void DrawBatch(WorldBatch batch, Camera camera)
    {
        Switch(EnableCap.Blend, batch.Pass != WorldPass.Opaque);
        Switch(EnableCap.DepthTest, batch.Pass != WorldPass.OnTop);
        Switch(EnableCap.CullFace, batch.Sides != Sides.Both);
        gl.DepthMask(batch.Pass == WorldPass.Opaque);
        gl.CullFace(batch.Sides == Sides.Back ? TriangleFace.Front : TriangleFace.Back);

        (batch.Texture is null ? plain : textured).Use();
        if (batch.Texture is { } texture)
        {
            texture.Bind();
            textured.Set("tiling", batch.Tiling);
        }

        var mesh = batch.Ribbon is { } trail ? ribbon.Of(trail, camera.Transform.Position) : meshes[batch.Mesh];
        mesh.Draw(CollectionsMarshal.AsSpan(instances));
    }

    // Averaging and blending are one pass, and only over the part that was drawn on: an overlay with one coin costs little.
    private void LayOver(uint framebuffer)
    {
        var (origin, bounds) = (App.Display.Viewport.Min, draws.Bounds);
        var corner = Vector2.Truncate(bounds.Min);
        var size = bounds.Max - corner;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)(origin.X + corner.X), (int)(origin.Y + corner.Y), (uint)MathF.Ceiling(size.X), (uint)MathF.Ceiling(size.Y));
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        var program = layer!.Size == App.Display.Size ? resolve : resolveStretched;
        program.Use();
        program.Set("origin", origin);
        program.Set("scale", layer.Size / App.Display.Size);
        gl.BindTexture(TextureTarget.Texture2DMultisample, layer.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
