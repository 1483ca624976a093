using Tarnwick.Desktop;

namespace Tarnwick.Tools;

/// <summary>How opaque a sprite's art is, on a coarse grid: a faint glow or a transparent margin hides nothing.</summary>
public sealed class SpriteMask
{
    private const int Side = 64;

    private static readonly Dictionary<string, SpriteMask> Made = [];

    private readonly byte[] alphas;

    private SpriteMask(byte[] alphas) => this.alphas = alphas;

    public static Vector2 SizeOf(Sprite sprite) => SpriteRaster.SizeOf(sprite) is var size ? new Vector2(size.Width, size.Height) : default;

    public static SpriteMask Of(Sprite sprite)
    {
        if (Made.TryGetValue(sprite.Name, out var mask))
            return mask;

        using var bitmap = SpriteRaster.Render(sprite, Side, Side);
        var alphas = new byte[Side * Side];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
                alphas[y * Side + x] = bitmap.GetPixel(x, y).Alpha;
        }

        return Made[sprite.Name] = new SpriteMask(alphas);
    }

    /// <summary>The art's opacity at a point of the picture, 0 to 1 from its bottom left corner.</summary>
    public float AlphaAt(Vector2 place)
    {
        var (x, y) = ((int)(place.X * Side), (int)((1 - place.Y) * Side));
        return x is >= 0 and < Side && y is >= 0 and < Side ? alphas[y * Side + x] / 255f : 0;
    }
}
