/*
 * Answers how far two neighbouring glyphs move together or apart, working directly on the font's
 * binary table. The constructor gathers the usable pair subtables once, and Between asks them in
 * order until one settles the pair. A subtable lists pairs by glyph or sorts glyphs into classes,
 * and both kinds are entered through a coverage table of left glyphs. Arguments are glyph indices,
 * not code points.
 */
namespace Tarnwick.Engine;

/// <summary>The pair adjustments of a font's "kern" feature, in font units.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int FirstAdvanceOnly = 4;

    private readonly FontTable[] subtables;

    public KerningTable(FontTable positioning)
    {
        var (features, lookups) = (positioning.Follow(6), positioning.Follow(8));
        // Distinct keeps a lookup shared by several feature records from being searched twice. The
        // last filter fixes the strides used below: with only a first advance, a pair record takes
        // 4 bytes and a class cell 2.
        subtables =
        [
            .. features.Records(0, 6).Where(record => record.HasTag(0, "kern"))
                .SelectMany(record => features.Skip(record.UInt16(4)).Records(2, 2))
                .Select(lookupIndex => lookupIndex.UInt16(0)).Distinct()
                .Select(index => lookups.Follow(2 + 2 * index))
                .Where(lookup => lookup.UInt16(0) == PairLookup)
                .SelectMany(lookup => lookup.Records(4, 2).Select(offset => lookup.Skip(offset.UInt16(0))))
                .Where(subtable => subtable.UInt16(4) == FirstAdvanceOnly && subtable.UInt16(6) == 0),
        ];
    }

    public int Between(int left, int right)
    {
        foreach (var subtable in subtables)
        {
            if (CoverageIndex(subtable.Follow(2), left) is not { } index)
                continue;
            // A class subtable that covers the left glyph ends the search, even with 0; a pair
            // list without the right glyph lets it go on.
            if (subtable.UInt16(0) == 2)
                return BetweenClasses(subtable, left, right);
            if (subtable.Follow(10 + 2 * index).Floor(0, 4, right) is { } pair && pair.UInt16(0) == right)
                return pair.Int16(2);
        }

        return 0;
    }

    private static int BetweenClasses(FontTable subtable, int left, int right)
    {
        var (row, column) = (ClassOf(subtable.Follow(8), left), ClassOf(subtable.Follow(10), right));
        // Cells lie row by row from byte 16: with 3 columns, row 2 and column 1 are read at 16 + 2
        // * 7 = 30.
        return subtable.Int16(16 + 2 * (row * subtable.UInt16(14) + column));
    }

    private static int? CoverageIndex(FontTable coverage, int glyph)
    {
        if (coverage.UInt16(0) == 2)
            return RangeOf(coverage, glyph) is { } range ? range.UInt16(4) + glyph - range.UInt16(0) : null;

        // The index is the glyph's position in a list from byte 4, so an entry at byte 8 gives 2.
        return coverage.Floor(2, 2, glyph) is { } entry && entry.UInt16(0) == glyph ? (entry.Start - coverage.Start - 4) / 2 : null;
    }

    private static int ClassOf(FontTable classes, int glyph)
    {
        if (classes.UInt16(0) == 2)
            return RangeOf(classes, glyph)?.UInt16(4) ?? 0;

        // A glyph outside the array falls in class 0, which has a row and column of its own.
        var index = glyph - classes.UInt16(2);
        return index >= 0 && index < classes.UInt16(4) ? classes.UInt16(6 + 2 * index) : 0;
    }

    private static FontTable? RangeOf(FontTable ranges, int glyph) =>
        ranges.Floor(2, 6, glyph) is { } range && glyph <= range.UInt16(2) ? range : null;
}
