using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// Lays a frame's kept planes and the wheels of rays between them in one pass: each pixel reads what each plane holds there, works
/// out each wheel's light from where the pixel lies on it, blends them in turn and is written once. A pass over a strip that
/// another overlaps writes the same again, so a frame is laid through the strips that its turning wheels changed as well as
/// within rectangles, and comes out the same either way.
/// </summary>
/// <remarks>Nothing is spread over triangles: each pixel is worked out from its own place, and a pixel's width on a wheel from where
/// its neighbours lie, which no turn changes. Within a ray and between two the light hangs on the distance alone; only along an
/// edge does the turn come in. Over a plane's pixel that is wholly opaque nothing beneath shows, so a pixel laid from that plane up
/// comes out the same as one laid from the first.</remarks>
internal sealed unsafe class WheelCompositor : IDisposable
{
    public const int MostWheels = 3;

    private const string StripVertex = """
        layout(location = 0) in vec2 position;
        uniform vec2 size;

        void main()
        {
            gl_Position = vec4(position / size * 2 - 1, 0, 1);
        }
        """;

    // Within a ray and between two the light hangs on the distance alone; only along an edge does the turn come in. How far a pixel
    // lies outside its nearest ray, in pixels, comes from the angle past the ray's edge and a pixel's width on the wheel there, taken
    // from where its neighbours lie, which no turn changes either.
    private const string ComposeFragment = """
        uniform sampler2D planes[WHEELS + 1];
        uniform mat3 toWheel[WHEELS];
        uniform vec4 rays[WHEELS]; // turn, spacing, half width, full
        uniform vec4 color[WHEELS];
        uniform vec4 clip[WHEELS]; // left, bottom, right, top
        out vec4 pixel;

        vec4 wheel(int i)
        {
            vec2 at = gl_FragCoord.xy;
            vec3 seen = toWheel[i] * vec3(at, 1);
            vec2 place = seen.xy / seen.z;
            float radius = length(place);
            float across = 0.5 * (length(dFdx(place)) + length(dFdy(place)));
            float angle = atan(place.y, place.x) - rays[i].x;
            float off = abs(angle - rays[i].y * round(angle / rays[i].y));
            float cover = clamp(0.5 - radius * (off - rays[i].z) / max(across, 1e-9), 0.0, 1.0);
            float light = clamp((1.0 - radius) / (1.0 - rays[i].w), 0.0, 1.0);
            bool shown = all(greaterThanEqual(at, clip[i].xy)) && all(lessThan(at, clip[i].zw));
            return shown ? color[i] * (light * cover) : vec4(0);
        }

        vec4 over(vec4 top, vec4 under)
        {
            return top + (1.0 - top.a) * under;
        }

        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 frame = texelFetch(planes[0], at, 0);
            frame = over(texelFetch(planes[1], at, 0), over(wheel(0), frame));
        #if WHEELS > 1
            frame = over(texelFetch(planes[2], at, 0), over(wheel(1), frame));
        #endif
        #if WHEELS > 2
            frame = over(texelFetch(planes[3], at, 0), over(wheel(2), frame));
        #endif
            pixel = frame;
        }
        """;

    private static readonly string[] PlaneNames = [.. Enumerable.Range(0, MostWheels + 1).Select(i => $"planes[{i}]")];
    private static readonly (string ToWheel, string Rays, string Color, string Clip)[] WheelNames =
        [.. Enumerable.Range(0, MostWheels).Select(i => ($"toWheel[{i}]", $"rays[{i}]", $"color[{i}]", $"clip[{i}]"))];

    private readonly GL gl;
    // One for each count of wheels, counted from the lowest plane that a pixel is laid from: a software rasteriser keeps the code
    // that it makes for each program that it runs, several megabytes for this one, so regions are laid through triangles too,
    // rather than by a program of their own within a scissor, and what is laid from the top plane alone by the copy that the
    // kept planes are laid with.
    private readonly ShaderProgram[] programs = new ShaderProgram[MostWheels];
    private readonly PictureCopy copy;
    private readonly List<Damage> ofTop = [];
    private readonly SolidZones zones = new();

    // The triangles laid from each plane up, and all of them one after another as the buffer holds them.
    private readonly List<Vector2>[] byLowest = [.. Enumerable.Range(0, MostWheels).Select(_ => new List<Vector2>())];
    private readonly List<Vector2> corners = [];
    private readonly uint strips;
    private readonly uint stripBuffer;

    public WheelCompositor(GL gl, PictureCopy copy)
    {
        (this.gl, this.copy) = (gl, copy);
        for (var count = 1; count <= MostWheels; count++)
            programs[count - 1] = new ShaderProgram(gl, StripVertex, ComposeFragment, $"#define WHEELS {count}");

        (strips, stripBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(strips);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stripBuffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, normalized: false, (uint)sizeof(Vector2), null);
    }

    /// <summary>Lays the planes, one more than the wheels, and the wheels between them within the regions and through the strips
    /// that each wheel's turn changed, in window pixels, four corners each. Within a plane's solid box a pixel is laid from that
    /// plane up, and the strips of the wheels beneath it are left out.</summary>
    /// <param name="stripEnds">Where each wheel's strips end among them.</param>
    /// <param name="solids">Boxes of window pixels that a plane leaves wholly opaque, the lowest planes' first.</param>
    public void Lay(
        IReadOnlyList<RenderTarget> planes, ReadOnlySpan<WheelPose> wheels, uint framebuffer, IReadOnlyList<Damage> regions,
        List<Vector2> turned, ReadOnlySpan<int> stripEnds, ReadOnlySpan<(Damage Box, int Plane)> solids)
    {
        zones.Find(planes[0].Size, solids);
        foreach (var list in byLowest)
            list.Clear();
        ofTop.Clear();
        foreach (var region in regions)
            zones.AddRegion(region, byLowest, top: wheels.Length, ofTop);
        for (var (wheel, start) = (0, 0); wheel < stripEnds.Length; start = stripEnds[wheel++])
        {
            for (var corner = start; corner < stripEnds[wheel]; corner += 4)
                zones.AddStrip(CollectionsMarshal.AsSpan(turned).Slice(corner, 4), wheel, byLowest);
        }

        // Over the solid pixels of the top plane, blending it over what the window holds lays it as it is.
        foreach (var part in ofTop)
            copy.Draw(planes[wheels.Length], framebuffer, part, blends: true);

        corners.Clear();
        foreach (var list in byLowest)
            corners.AddRange(list);
        if (corners.Count == 0)
            return;

        PrepareDraw(planes[0].Size, framebuffer);
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        var first = 0;
        for (var lowest = 0; lowest < wheels.Length; lowest++)
        {
            var count = byLowest[lowest].Count;
            if (count == 0)
                continue;
            Prepare(programs[wheels.Length - lowest - 1], planes, wheels, lowest);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            first += count;
        }

        Unbind(wheels.Length);
    }

    // The other passes bind their textures on the first unit alone.
    private void Unbind(int wheels)
    {
        for (var unit = wheels; unit > 0; unit--)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, 0);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(strips);
        gl.DeleteBuffer(stripBuffer);
    }

    private void PrepareDraw(Vector2 size, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(strips);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stripBuffer);
    }

    // The program's first plane is the lowest that its pixels are laid from, and its first wheel the one over that plane.
    private void Prepare(ShaderProgram program, IReadOnlyList<RenderTarget> planes, ReadOnlySpan<WheelPose> wheels, int lowest)
    {
        program.Use();
        program.Set("size", planes[0].Size);
        for (var i = 0; i <= wheels.Length - lowest; i++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + i);
            gl.BindTexture(TextureTarget.Texture2D, planes[lowest + i].Texture);
            program.Set(PlaneNames[i], i);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        for (var i = 0; i < wheels.Length - lowest; i++)
        {
            ref readonly var pose = ref wheels[lowest + i];
            var (wheel, clip) = (pose.Wheel, pose.Clip);
            program.Set(WheelNames[i].ToWheel, pose.ToWindow.Inverse() ?? default);
            program.Set(WheelNames[i].Rays, new Vector4(pose.Turn, 2 * MathF.PI / wheel.Rays, wheel.HalfWidth * MathF.PI / 180, wheel.Full));
            program.Set(WheelNames[i].Color, pose.Color);
            program.Set(WheelNames[i].Clip, new Vector4(clip.Left, clip.Bottom, clip.Right, clip.Top));
        }
    }
}
