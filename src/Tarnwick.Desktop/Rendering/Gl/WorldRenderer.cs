using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws what a camera sees in 3D on a clear multisampled layer of its own, and lays that over the frame.</summary>
public sealed class WorldRenderer : IDisposable
{
    public const uint Samples = 4;

    private const int RasterTile = 64;

    private readonly GL gl;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram resolve;
    private readonly ShaderProgram resolveStretched;
    private readonly uint noVertices;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly RibbonMesh ribbon;
    private readonly WorldTextures textures;
    // A list, not a table: hashing a camera would take a hash code, and the order of opaque batches follows the hash codes taken.
    private readonly List<WorldView> views = [];
    private readonly List<MeshInstance> instances = [];
    private readonly Regions layerStale = new();

    // For each stale area of a layer, how many first steps the copy put back there, or -1 where it is drawn straight.
    private readonly List<int> putBack = [];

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
    }

    /// <summary>Draws all that the camera sees over the whole framebuffer.</summary>
    public void Draw(Camera camera, uint framebuffer)
    {
        Gather(camera, isWhole: true);
        Refresh(camera);
        Draw(camera, framebuffer, [Damage.Whole(App.Display.WindowSize)]);
    }

    /// <summary>Finds what the camera sees now; returns the window pixels where its layer differs from what it showed last.</summary>
    /// <param name="liftsMoving">Whether a picture that keeps moving may be lifted out of the layer, to be drawn on its own.</param>
    internal IReadOnlyList<Damage> Gather(Camera camera, bool isWhole, bool liftsMoving = false)
    {
        var view = ViewOf(camera);
        if (view is null)
            views.Add(view = new WorldView(camera, gl, textures));
        view.Gather(isWhole, liftsMoving);
        return view.Stale;
    }

    /// <summary>The window pixels where the picture lifted out of the camera's layer changed; null when it has none.</summary>
    internal Damage? LiftedChange(Camera camera)
    {
        var view = ViewOf(camera)!;
        return view.Draws.Lifted is null ? null : view.LiftedStale;
    }

    /// <summary>The picture lifted out of the camera's layer as a wheel of rays, where it is one; the pose that the frame holds it in
    /// where it has only turned since; and the pose that the frame holds it in.</summary>
    internal (WheelPose Now, WheelPose? TurnedFrom, WheelPose? Painted)? LiftedWheel(Camera camera, bool isWhole)
    {
        var view = ViewOf(camera)!;
        return view.Wheel is { Now: { } now } wheel ? (now, wheel.TurnedFrom(isWhole || view.HasMoved), wheel.Painted) : null;
    }

    /// <summary>Draws the picture lifted out of the camera's layer straight onto the framebuffer within the damage, with one sample:
    /// it has no edges of its own to smooth, and nothing of the layer lies in front of it.</summary>
    /// <param name="damage">Rectangles that do not overlap.</param>
    internal void DrawLifted(Camera camera, uint framebuffer, IReadOnlyList<Damage> damage)
    {
        var view = ViewOf(camera)!;
        if (view.Draws.Lifted is not { } step)
            return;

        var origin = App.Display.Viewport.Min;
        Aim(textured, camera);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)origin.X, (int)origin.Y, (uint)App.Display.Size.X, (uint)App.Display.Size.Y);
        gl.DepthMask(false);
        foreach (var region in damage)
        {
            if (!region.Overlaps(step.Area))
                continue;
            Scissor.Set(gl, region, App.Display.WindowSize);
            instances.Clear();
            instances.Add(step.Instance);
            DrawBatch(step.Batch, camera, testsDepth: false);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Adds the boxes of window pixels that the camera's layer, as gathered, leaves wholly opaque.</summary>
    internal void AddSolids(Camera camera, List<Damage> to) => ViewOf(camera)!.Draws.AddSolids(to);

    /// <summary>Brings the camera's layer up to date with what was gathered.</summary>
    /// <remarks>Before anything is drawn on the frame itself, whose drawing would otherwise be cut in two batches by it.</remarks>
    internal void Refresh(Camera camera)
    {
        var view = ViewOf(camera)!;
        if (view.Stale.Count > 0)
            Paint(view, camera);
    }

    /// <summary>Lays the camera's layer over the framebuffer within the damage.</summary>
    /// <param name="damage">Rectangles that do not overlap.</param>
    internal void Draw(Camera camera, uint framebuffer, IReadOnlyList<Damage> damage)
    {
        var view = ViewOf(camera)!;
        if (view.Draws.Count == 0)
            return;
        foreach (var region in damage)
            LayOver(view, framebuffer, region);
    }

    /// <summary>The layers now hold what was gathered; what the cameras that were not drawn held is freed.</summary>
    public void EndFrame()
    {
        CameraLayers.EndFrame(views);
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var view in views)
            view.Dispose();
        views.Clear();
    }

    // Only the stale pixels are cleared and drawn again; the scissor leaves every other pixel of the layer as it was. Where only
    // the later steps change, the layer as the first ones leave it is kept aside once and put back in the frames that follow.
    // A software rasteriser puts a copy back on the processor once all that was drawn on the layer is done, so every area is
    // put back before any is drawn: between draws each copy would wait for the rasteriser, as the sparkles' many areas did.
    private void Paint(WorldView view, Camera camera)
    {
        var (layer, copy, aim) = (view.Layer!, view.Copy, WorldAim.Of(camera));
        var steps = view.Draws.Steps;
        if (copy.HoldsAny(LayerPixels(view.HeldStale, layer)))
            copy.Release();

        // Areas aligned to the rasteriser's tiles can overlap, and a step drawn twice over a pixel would blend twice.
        layerStale.Clear();
        foreach (var region in view.Stale)
            layerStale.Add(LayerPixels(region, layer));
        putBack.Clear();
        var canPutBack = WorldView.OpaqueCount(steps) <= copy.Count;
        foreach (var region in layerStale.All)
        {
            var isHeld = canPutBack && copy.Holds(aim, region);
            putBack.Add(isHeld ? copy.Count : -1);
            if (isHeld)
                copy.CopyTo(layer, region);
        }

        Aim(plain, camera);
        Aim(textured, camera);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
        gl.Viewport(0, 0, (uint)layer.Width, (uint)layer.Height);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.StencilMask(uint.MaxValue);
        for (var i = 0; i < layerStale.All.Count; i++)
        {
            var stale = layerStale.All[i];
            Scissor.Set(gl, stale, layer.Size);
            if (putBack[i] >= 0)
                DrawSteps(steps[putBack[i]..], stale, layer, camera);
            else
                Paint(view, camera, stale, aim, steps);
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    // The copy puts back colour alone, which holds only while no step drawn over it writes depth: a solid that comes to sort after
    // the ones that it holds draws the layer straight. A glow that changes while what lies under it stays is likely to go on
    // changing, and so are the sparkles before the home screen's cushion, under which the copy spares the cushion, the coin and
    // their shadow in every frame.
    private void Paint(WorldView view, Camera camera, Damage stale, in WorldAim aim, ReadOnlySpan<WorldStep> steps)
    {
        var (layer, copy) = (view.Layer!, view.Copy);
        var kept = view.Unchanged;
        var isKept = kept > 0 && kept >= WorldView.OpaqueCount(steps);
        // The last batch drawn in an area before, mostly a see-through one, leaves depth unwritable, which a clear respects.
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (isKept)
        {
            DrawSteps(steps[..kept], stale, layer, camera);
            gl.Disable(EnableCap.ScissorTest);
            copy.Keep(layer, aim, stale, kept);
            Scissor.Set(gl, stale, layer.Size);
        }
        else
        {
            kept = 0;
            copy.Release();
        }

        DrawSteps(steps[kept..], stale, layer, camera);
    }

    // A step that reaches no stale pixel cannot change one, and a software rasteriser would still shade all its vertices.
    private void DrawSteps(ReadOnlySpan<WorldStep> steps, Damage stale, RenderTarget layer, Camera camera)
    {
        for (var next = 0; next < steps.Length;)
        {
            var batch = steps[next].Batch;
            instances.Clear();
            for (; next < steps.Length && steps[next].Batch == batch; next++)
            {
                if (stale.Overlaps(LayerPixels(steps[next].Area, layer)))
                    instances.Add(steps[next].Instance);
            }

            if (instances.Count > 0)
                DrawBatch(batch, camera);
        }
    }

    // The layer can have fewer pixels than the viewport; a stretched pixel is blended from its neighbours, hence the margin. A software
    // rasteriser was seen to paint multisampled pixels differently along a scissor edge inside one of its tiles, so edges lie between them.
    private static Damage LayerPixels(Damage window, RenderTarget layer)
    {
        if (window.IsEmpty)
            return Damage.None;
        var (origin, scale) = (App.Display.Viewport.Min, layer.Size / App.Display.Size);
        var (low, high) = ((new Vector2(window.Left, window.Bottom) - origin) * scale, (new Vector2(window.Right, window.Top) - origin) * scale);
        return Damage.Around(low.X - 1, low.Y - 1, high.X + 1, high.Y + 1).AlignedTo(RasterTile).Within(layer.Size);
    }

    private WorldView? ViewOf(Camera camera)
    {
        foreach (var view in views)
        {
            if (view.Camera == camera)
                return view;
        }

        return null;
    }

    private static void Aim(ShaderProgram program, Camera camera)
    {
        var aim = WorldAim.Of(camera);
        program.Use();
        program.Set("viewProjection", aim.ViewProjection);
        program.Set("eye", aim.Eye);
        program.Set("toLight", aim.ToLight);
    }

    private void DrawBatch(WorldBatch batch, Camera camera, bool testsDepth = true)
    {
        Switch(EnableCap.Blend, batch.Pass != WorldPass.Opaque);
        Switch(EnableCap.DepthTest, testsDepth && batch.Pass != WorldPass.OnTop);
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

    // Averaging and blending are one pass, and only over the part that was drawn on and is damaged: an overlay with one coin costs little.
    private void LayOver(WorldView view, uint framebuffer, Damage damage)
    {
        var (origin, bounds, layer) = (App.Display.Viewport.Min, view.Draws.Bounds, view.Layer!);
        var corner = Vector2.Truncate(bounds.Min);
        var size = bounds.Max - corner;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)(origin.X + corner.X), (int)(origin.Y + corner.Y), (uint)MathF.Ceiling(size.X), (uint)MathF.Ceiling(size.Y));
        Scissor.Set(gl, damage, App.Display.WindowSize);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        var program = layer.Size == App.Display.Size ? resolve : resolveStretched;
        program.Use();
        program.Set("origin", origin);
        program.Set("scale", layer.Size / App.Display.Size);
        gl.BindTexture(TextureTarget.Texture2DMultisample, layer.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
