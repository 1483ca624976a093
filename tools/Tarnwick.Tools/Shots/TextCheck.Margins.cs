namespace Tarnwick.Tools;

/// <summary>How much room a text keeps between its ink and the rim of the plate or button that it is written on.</summary>
public static partial class TextCheck
{
    /// <summary>Less room than this, in ems of the text, reads as a text that touches its rim, whatever English keeps.</summary>
    private const float LeastMargin = 0.1f;

    /// <summary>
    /// As much room as a caption needs to read clear of its rim: a translation keeps what English keeps up to this, in ems, and
    /// beyond it may come nearer, as a longer word on a wider plate does.
    /// </summary>
    private const float EnoughMargin = 0.4f;

    /// <summary>How far a margin may fall short of English's and still count as the same, against rounding and the measure's steps.</summary>
    private const float MarginSlack = 0.02f;

    /// <summary>Farther than this, in ems, no rim is near enough to matter, and the margin is not measured beyond it.</summary>
    private const float FarMargin = 1;

    private const int MarginSteps = 8;

    /// <summary>A plate no wider than this share of its height, nor taller, is round, as a disc on the screen.</summary>
    private const float RoundAspect = 1.3f;

    /// <summary>Points along each side of a letter's ink, away from its corners, where its room to the rim is asked.</summary>
    private static readonly float[] SidePoints = [0.2f, 0.5f, 0.8f];

    /// <summary>
    /// A text whose ink comes nearer the rim of its plate or button, or a picture beside it on that plate such as a timer's bar,
    /// than the same element keeps in English, as far as it needs to read clear, or nearer than about a tenth of an em.
    /// </summary>
    private static string? TightMargin(List<Drawn> drawn, int index, ShownText? english)
    {
        if (MarginOf(drawn, index) is not var (side, upright, plate)
            || side >= LeastMargin && upright >= LeastMargin && (english?.Margin is not { } kept || side >= MathF.Min(kept, EnoughMargin) - MarginSlack))
            return null;

        return english?.Margin is { } inEnglish
            ? $"{side:0.00} em beside and {upright:0.00} em above or below it from the rim of {plate}, against {inEnglish:0.00} beside it in English"
            : $"{side:0.00} em beside and {upright:0.00} em above or below it from the rim of {plate}";
    }

    /// <summary>
    /// The least room, in ems, between a letter's ink and the rim of the plate that the text is written on, or a picture drawn on that
    /// plate beside the text; null for a text that stands on no plate of its own. A letter that reaches across the rim has none.
    /// </summary>
    private static Margins? MarginOf(List<Drawn> drawn, int index)
    {
        // What is typed in a field scrolls in its window, from the caret to past its ends: it is no caption.
        var text = drawn[index];
        if (text.Object.FindInParents<TextField>() is not null)
            return null;

        var owner = OwnerOf(text.Object);
        var letters = text.Letters!;
        var at = index == 0 ? -1 : drawn.FindLastIndex(index - 1, index, picture => picture is { Letters: null, Alpha: >= Opaque } && picture.Passing == text.Passing
            && (text.Object.IsWithin(picture.Object) || picture.Object.IsWithin(owner))
            && letters.Any(letter => picture.CoveredShare(letter.Box) >= PlateShare));
        // A number fills its disc or coin by design; on a button or a plate, as a price is, it keeps its margin as a word does.
        if (at < 0 || !HasWords(Tag().Replace(text.Text, "")) && IsRound(drawn[at]))
            return null;

        // What stands beside the text in its line on the same plate, such as a timer's bar, is a neighbour that its ink keeps clear
        // of; a picture that the text lies across, as a count tucked under its reward's icon, is set there on purpose.
        var plate = drawn[at];
        var beside = drawn.Where((picture, other) => other > at && other != index && picture is { Letters: null, Alpha: >= Opaque }
            && picture.Passing == text.Passing && picture.Object.IsWithin(plate.Object) && !text.Object.IsWithin(picture.Object)
            && !IsFaceLayer(picture.Object) && !IsPointer(picture.Object) && SharesLine(text.Box, picture.Box)
            && Area(Overlap(picture.Box, text.Box)) <= LetterShare * letters.Min(letter => Area(letter.Box))).ToList();
        var solid = SolidOf(plate);

        // A rim that a scroll view cuts away is not seen.
        bool IsFree(Vector2 point) => text.Clip is { } clip && !clip.Contains(point)
            || solid(point) && !beside.Any(picture => picture.Box.Contains(point) && picture.Paints(point));

        // An inline picture's room is counted in the em of the text's words, which a larger picture, such as an ad's sign, is not.
        // Room beside a letter is counted in its em along the line, and above and below in its upright em.
        var words = letters.Where(letter => !letter.IsPicture).MinBy(letter => letter.Size);
        var (side, upright) = (float.MaxValue, float.MaxValue);
        foreach (var letter in letters)
        {
            var (along, em) = letter.IsPicture ? (words.SizeAlong, words.Size) : (letter.SizeAlong, letter.Size);
            (along, em) = (along * PixelsPerUnit, em * PixelsPerUnit);
            side = MathF.Min(side, Room(text.Inked(letter), Vector2.UnitX, FarMargin * along, IsFree) / along);
            upright = MathF.Min(upright, Room(text.Inked(letter), Vector2.UnitY, FarMargin * em, IsFree) / em);
        }

        return new Margins(side, upright, plate.Path);
    }

    /// <summary>A plate about as tall as it is wide on the screen, a disc or a coin, rather than a button or a strip.</summary>
    private static bool IsRound(Drawn plate) =>
        MathF.Max(plate.Whole.Width, plate.Whole.Height) <= RoundAspect * MathF.Min(plate.Whole.Width, plate.Whole.Height);

    private static bool SharesLine(Rect text, Rect picture) =>
        MathF.Min(text.Max.Y, picture.Max.Y) - MathF.Max(text.Y, picture.Y) >= RowShare * MathF.Min(text.Height, picture.Height);

    /// <summary>The room on both sides of a box along one axis, up to a limit, in which every point asked about is free.</summary>
    private static float Room(Rect box, Vector2 axis, float limit, Func<Vector2, bool> isFree)
    {
        if (!IsFreeBeside(box, axis, 0, isFree))
            return 0;
        if (IsFreeBeside(box, axis, limit, isFree))
            return limit;

        var (free, blocked) = (0f, limit);
        for (var step = 0; step < MarginSteps; step++)
        {
            var grown = (free + blocked) / 2;
            (free, blocked) = IsFreeBeside(box, axis, grown, isFree) ? (grown, blocked) : (free, grown);
        }

        return free;
    }

    /// <summary>Whether the points along the two sides of a box that face the axis are free once the box has grown along it.</summary>
    private static bool IsFreeBeside(Rect box, Vector2 axis, float by, Func<Vector2, bool> isFree)
    {
        var (min, max) = (box.Min - axis * by, box.Max + axis * by);
        var across = Vector2.One - axis;
        foreach (var share in SidePoints)
        {
            var along = across * (min + (max - min) * share);
            if (!isFree(along + axis * min) || !isFree(along + axis * max))
                return false;
        }

        return true;
    }

    /// <summary>The room that a text keeps to its rim sideways, in its lines, and above and below them, in ems.</summary>
    private readonly record struct Margins(float Side, float Upright, string Plate);

    /// <summary>
    /// Where a plate shows its own face: a rounded shape inside its corners and within its stroke, which is the rim itself, and a
    /// picture where it paints.
    /// </summary>
    private static Func<Vector2, bool> SolidOf(Drawn plate)
    {
        if (plate.Object.Find<Shape>() is not { } shape || shape.Rect.Width <= 0)
            return point => plate.Box.Contains(point) && plate.Paints(point);

        // A shape stands square to the screen, so its box on the screen is its rectangle at the screen's scale.
        var scale = plate.Whole.Width / shape.Rect.Width;
        var inset = shape.StrokeWidth * scale;
        var radius = MathF.Max(0, shape.Radius * scale - inset);
        var inner = Rect.FromCorners(plate.Whole.Min + new Vector2(inset), plate.Whole.Max - new Vector2(inset));
        return point =>
        {
            if (!inner.Contains(point) || !plate.Paints(point))
                return false;

            var corner = Vector2.Clamp(point, inner.Min + new Vector2(radius), inner.Max - new Vector2(radius));
            return Vector2.DistanceSquared(point, corner) <= radius * radius;
        };
    }
}
