/*
 * Builds a text blob for a single glyph when it is first asked for and keeps it by font within an
 * engine, so that one blob serves letters of different sizes.
 */
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>A font's glyphs ready to draw, <see cref="EmSize"/> units to the em, from the left end of their baseline.</summary>
internal sealed class GlyphBlobs
{
    public const float EmSize = 100;

    private static readonly EngineLocal<Dictionary<Font, GlyphBlobs>> ByFont = new(() => []);

    private readonly SKFont font;
    private readonly Dictionary<ushort, SKTextBlob> blobs = [];

    private GlyphBlobs(Font source)
    {
        using var file = SKData.CreateCopy(source.File);
        // Hinting and baseline snapping would fit the glyphs to the pixel grid, which shows once
        // they are scaled or turned.
        font = new SKFont(SKTypeface.FromData(file), EmSize) { Hinting = SKFontHinting.None, Subpixel = true, BaselineSnap = false };
    }

    public SKTextBlob this[ushort glyph] => blobs.TryGetValue(glyph, out var blob) ? blob : blobs[glyph] = Build(glyph);

    public static GlyphBlobs Of(Font font) =>
        ByFont.Value.TryGetValue(font, out var glyphs) ? glyphs : ByFont.Value[font] = new GlyphBlobs(font);

    private SKTextBlob Build(ushort glyph)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], font);
        // Skia gives null for a builder without runs, and one was just added.
        return builder.Build()!;
    }
}
