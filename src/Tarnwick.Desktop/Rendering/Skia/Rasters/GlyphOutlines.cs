using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>The outlines of a font's glyphs, <see cref="EmSize"/> units to the em, from the left end of their baseline.</summary>
internal sealed class GlyphOutlines
{
    public const float EmSize = 256;

    private static readonly EngineLocal<Dictionary<Font, GlyphOutlines>> ByFont = new(() => []);

    private readonly SKFont font;
    private readonly Dictionary<ushort, SKPath> paths = [];

    private GlyphOutlines(Font source)
    {
        using var file = SKData.CreateCopy(source.File);
        font = new SKFont(SKTypeface.FromData(file), EmSize) { Hinting = SKFontHinting.None };
    }

    public SKPath this[ushort glyph] =>
        paths.TryGetValue(glyph, out var path) ? path : paths[glyph] = font.GetGlyphPath(glyph) ?? new SKPath();

    public static GlyphOutlines Of(Font font) =>
        ByFont.Value.TryGetValue(font, out var outlines) ? outlines : ByFont.Value[font] = new GlyphOutlines(font);
}
