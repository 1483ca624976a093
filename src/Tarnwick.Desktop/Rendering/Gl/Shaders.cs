/*
 * Holds sources without a version line, which ShaderProgram puts first along with the definitions
 * that choose a variant. The surface pair shades instanced meshes and quads into colour multiplied
 * by its opacity. ResolveVertex covers the target for either CopyFragment or ResolveFragment,
 * which averages a multisampled layer.
 */
namespace Tarnwick.Desktop;

/// <summary>The GLSL sources. Light is worked out per vertex, which keeps pixels cheap enough for software OpenGL.</summary>
internal static class Shaders
{
    public const string Textured = "#define TEXTURED";

    /// <summary>For a layer with fewer pixels than the window, whose edges would otherwise be ragged.</summary>
    public const string Stretched = "#define STRETCHED";

    /// <summary>
    /// Dividing the normal by the squared axis lengths keeps it upright under uneven scale without
    /// inverting a matrix. The projection gives depths from 0 to w, so z becomes 2z - w to fill
    /// GL's -w to w. Light runs from Shade at a dot product of -0.3125 to Sun at 0.9375, and five
    /// squarings raise the glint to the 32nd power. A cover of 0 leaves colour with no opacity,
    /// which a premultiplied blend adds to what is there.
    /// </summary>
    public const string SurfaceVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 vertexColor;
        layout(location = 4) in mat4 toWorld;
        layout(location = 8) in vec4 tint;
        layout(location = 9) in vec4 emissionAndGloss;
        layout(location = 10) in vec4 style; // lit, swell, cover, vertex colours

        uniform mat4 viewProjection;
        uniform vec3 eye;
        uniform vec3 toLight;

        out vec4 color;
        #ifdef TEXTURED
        uniform vec2 tiling;
        out vec3 added;
        out vec2 place;
        #endif

        const vec3 Shade = vec3(0.56, 0.54, 0.64);
        const vec3 Sun = vec3(1.06, 1.05, 1.02);

        void main()
        {
            mat3 axes = mat3(toWorld);
            vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 facing = normalize(axes * (normal / max(squaredScale, 1e-12)));
            vec3 world = (toWorld * vec4(position, 1)).xyz + facing * style.y;
            gl_Position = viewProjection * vec4(world, 1);
            gl_Position.z = 2 * gl_Position.z - gl_Position.w;

            // The light wraps a little around each form, so that no side of a toy goes black.
            vec3 light = mix(vec3(1), mix(Shade, Sun, clamp(dot(facing, toLight) * 0.8 + 0.25, 0, 1)), style.x);
            float glint = max(dot(facing, normalize(toLight + normalize(eye - world))), 0);
            glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
            vec3 glow = emissionAndGloss.rgb + 0.5 * glint * emissionAndGloss.a * style.x;

            vec4 paint = tint * mix(vec4(1), vertexColor, style.w);
        #ifdef TEXTURED
            color = vec4(paint.rgb * light, style.z) * paint.a;
            added = glow * paint.a;
            place = uv * tiling;
        #else
            color = vec4(min(paint.rgb * light + glow, 1), style.z) * paint.a;
        #endif
        }
        """;

    /// <summary>
    /// The glow travels apart from the paint so that the texel's colour does not tint it, only its
    /// alpha. The bias of -0.5 picks a mip level half a step sharper.
    /// </summary>
    public const string SurfaceFragment = """
        in vec4 color;
        out vec4 pixel;
        #ifdef TEXTURED
        uniform sampler2D picture;
        in vec3 added;
        in vec2 place;
        #endif

        void main()
        {
        #ifdef TEXTURED
            vec4 texel = texture(picture, place, -0.5);
            pixel = texel * color + vec4(added * texel.a, 0);
        #else
            pixel = color;
        #endif
        }
        """;

    /// <summary>
    /// Vertices 0, 1 and 2 land at (-1, -1), (3, -1) and (-1, 3): one triangle that covers the
    /// whole target and needs no vertex buffer, though a core profile still wants a vertex array
    /// bound.
    /// </summary>
    public const string ResolveVertex = """
        void main()
        {
            gl_Position = vec4((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1, 0, 1);
        }
        """;

    /// <summary>Each pixel of a picture of the target's size to its own place, unchanged.</summary>
    public const string CopyFragment = """
        uniform sampler2D picture;
        out vec4 pixel;

        void main()
        {
            pixel = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
        }
        """;

    /// <summary>
    /// The layer must have at least four samples, as averaged reads samples 0 to 3. Stretching
    /// blends the four nearest layer pixels, whose centres lie at halves: with scale 0.5 and origin
    /// 0, a window x of 2.5 gives place 1.25 and corner 0.75, so a quarter of pixel 0 and three
    /// quarters of pixel 1. The clamps keep reads inside at the edges.
    /// </summary>
    public const string ResolveFragment = """
        uniform sampler2DMS layer;
        uniform vec2 origin;
        uniform vec2 scale;
        out vec4 pixel;

        vec4 averaged(ivec2 at)
        {
            return (texelFetch(layer, at, 0) + texelFetch(layer, at, 1) + texelFetch(layer, at, 2) + texelFetch(layer, at, 3)) / 4;
        }

        void main()
        {
            vec2 place = (gl_FragCoord.xy - origin) * scale;
        #ifdef STRETCHED
            vec2 corner = max(place - 0.5, 0), share = fract(corner);
            ivec2 low = ivec2(corner), high = min(low + 1, textureSize(layer) - 1);
            pixel = mix(
                mix(averaged(low), averaged(ivec2(high.x, low.y)), share.x),
                mix(averaged(ivec2(low.x, high.y)), averaged(high), share.x),
                share.y);
        #else
            pixel = averaged(ivec2(place));
        #endif
        }
        """;
}
