using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Sprites, texts and particle looks as textures, each rasterised about as large as it is seen.</summary>
internal sealed class WorldTextures(GL gl)
{
    private readonly GpuCache<ParticleLook, GpuTexture> looks = new(look => new GpuTexture(gl, ParticleRaster.Render(look)));

    private readonly GpuCache<(Sprite Sprite, int Pixels, bool Repeats), GpuTexture> sprites =
        new(key => new GpuTexture(gl, SpriteRaster.Render(key.Sprite, key.Pixels, key.Pixels), key.Repeats));

    private readonly GpuCache<(string Text, TextLook Look, Color Color, int PixelsPerEm, int Visible), GpuTexture> texts =
        new(key => new GpuTexture(gl, TextRaster.Render(key.Text, key.Look, key.Color, key.PixelsPerEm, key.Visible)));

    public GpuTexture Of(ParticleLook look) => looks[look];

    public GpuTexture Of(Sprite sprite, float pixelsSeen, bool repeats = false) => sprites[(sprite, Step(pixelsSeen, 128, 1024), repeats)];

    public (GpuTexture Texture, Vector2 SizeInEms) Of(WorldText text, float pixelsPerEmSeen)
    {
        var pixelsPerEm = Step(pixelsPerEmSeen, 64, 256);
        var texture = texts[(text.Text, text.Look, text.Color.WithAlpha(1), pixelsPerEm, text.MaxVisibleCharacters)];
        return (texture, texture.Size / pixelsPerEm);
    }

    public void EndFrame()
    {
        sprites.EndFrame();
        texts.EndFrame();
    }

    // Powers of two, so that a growing object is not rasterised anew in every frame.
    private static int Step(float pixels, int least, int most) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)MathF.Min(pixels, most)), least, most);
}
