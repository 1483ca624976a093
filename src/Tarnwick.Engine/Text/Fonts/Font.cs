namespace Tarnwick.Engine;

/// <summary>A typeface's measurements, in ems. It is read in managed code, so text can be laid out without a window.</summary>
public sealed class Font
{
    private const int FullUnicodeMap = 12;

    private static readonly Lazy<Font> BoldFace = new(() => new Font(FontPack.Read("Inter-Bold.ttf")));

    private readonly byte[] file;
    private readonly float unitsPerEm;
    private readonly Dictionary<int, ushort> glyphs;
    private readonly FontTable advances;
    private readonly int advanceCount;
    private readonly KerningTable kerning;

    private Font(byte[] file)
    {
        this.file = file;
        var header = Table("hhea");
        unitsPerEm = Table("head").UInt16(18);
        Ascent = header.Int16(4) / unitsPerEm;
        Descent = -header.Int16(6) / unitsPerEm;
        CapHeight = Table("OS/2").Int16(88) / unitsPerEm;
        (advances, advanceCount) = (Table("hmtx"), header.UInt16(34));
        glyphs = ReadCharacterMap(Table("cmap"));
        kerning = new KerningTable(Table("GPOS"));
    }

    /// <summary>The game's typeface: Latin, Greek, Cyrillic and Vietnamese.</summary>
    public static Font Bold => BoldFace.Value;

    /// <summary>The TrueType file, for whoever draws the glyphs.</summary>
    public ReadOnlySpan<byte> File => file;

    public float Ascent { get; }
    public float Descent { get; }
    public float CapHeight { get; }

    /// <summary>0, the glyph of a missing character, when the font lacks it.</summary>
    public ushort GlyphOf(int codePoint) => glyphs.GetValueOrDefault(codePoint);

    public float Advance(ushort glyph) => advances.UInt16(4 * Math.Min(glyph, advanceCount - 1)) / unitsPerEm;

    public float Kerning(ushort left, ushort right) => kerning.Between(left, right) / unitsPerEm;

    private FontTable Table(string tag)
    {
        var directory = new FontTable(file);
        return directory.Skip(directory.Records(4, 16, gap: 6).First(record => record.HasTag(0, tag)).Int32(8));
    }

    private static Dictionary<int, ushort> ReadCharacterMap(FontTable maps)
    {
        var map = maps.Records(2, 8).Select(record => maps.Skip(record.Int32(4))).First(table => table.UInt16(0) == FullUnicodeMap);
        var glyphs = new Dictionary<int, ushort>();
        for (var index = 0; index < map.Int32(12); index++)
        {
            var group = map.Skip(16 + 12 * index);
            for (var codePoint = group.Int32(0); codePoint <= group.Int32(4); codePoint++)
                glyphs[codePoint] = (ushort)(group.Int32(8) + codePoint - group.Int32(0));
        }

        return glyphs;
    }
}
