using Tarnwick.Game;
using Tarnwick.Publisher;

namespace Tarnwick.Tools;

/// <summary>What the check names between the texts of a screen, once each has been looked at alone.</summary>
public static partial class TextCheck
{
    /// <summary>
    /// Two texts of one row closer than this share of the smaller one's em read as one phrase: a space between words is about a
    /// quarter of an em, and separate amounts need clearly more.
    /// </summary>
    private const float TouchingGap = 0.6f;

    /// <summary>Two letters that share this much of the lower one's height stand in one line.</summary>
    private const float RowShare = 0.6f;

    /// <summary>
    /// Two texts of one row set so close, such as an amount and the count beside it, that they read as one phrase. A text that a
    /// later picture hides whole, such as the HUD under a card, stands in no row, a board text and an interface text lie on planes
    /// apart, and two texts laid out side by side in one parent are one phrase, such as a level's word and its number.
    /// </summary>
    private static IEnumerable<string> RunTogether(List<Drawn> drawn, List<int> seen)
    {
        var shown = seen.Where(index => !IsHiddenWhole(drawn, index)).Select(index => drawn[index]).ToList();
        for (var first = 0; first < shown.Count; first++)
        {
            for (var second = first + 1; second < shown.Count; second++)
            {
                var (one, other) = (shown[first], shown[second]);
                if (one.Plane != other.Plane || one.Object.Parent == other.Object.Parent
                    || !Grown(one.Box, TouchingGap * EmPixelsOf(one)).Overlaps(other.Box))
                    continue;

                var em = MathF.Min(EmPixelsOf(one), EmPixelsOf(other));
                if (GapInRow(one, other) is { } gap && gap < TouchingGap * em)
                    yield return $"runs into {one.Shown} ({gap / em:0.00} em apart): {other.Shown}";
            }
        }
    }

    /// <summary>Captions of one row that ask for one size are set apart by more than this share of the larger.</summary>
    private const float RowSizeShare = 0.85f;

    /// <summary>
    /// The captions of two controls side by side in one row, such as a dialog's two buttons, that ask for one size and are set at
    /// sizes far apart, because one of them had to shrink alone: a row reads as one set of choices, and shrinks as one.
    /// </summary>
    private static IEnumerable<string> RowSizesApart(List<Drawn> drawn, List<int> seen)
    {
        var captions = seen.Select(index => drawn[index])
            .Where(text => ControlOf(text.Object) is not null && text.Object.Find<Label>() is not null).ToList();
        for (var first = 0; first < captions.Count; first++)
        {
            for (var second = first + 1; second < captions.Count; second++)
            {
                var (one, other) = (captions[first], captions[second]);
                var (oneLabel, otherLabel) = (one.Object.Find<Label>()!, other.Object.Find<Label>()!);
                if (one.Plane != other.Plane || ControlOf(one.Object) == ControlOf(other.Object)
                    || oneLabel.Format.Size != otherLabel.Format.Size || !InOneRow(one, other))
                    continue;

                var (small, large) = EmPixelsOf(one) < EmPixelsOf(other) ? (one, other) : (other, one);
                if (EmPixelsOf(small) < RowSizeShare * EmPixelsOf(large))
                    yield return $"set at {EmPixelsOf(small) / PixelsPerUnit:0} beside {EmPixelsOf(large) / PixelsPerUnit:0} in its row, "
                        + $"{large.Shown}: {small.Shown}";
            }
        }
    }

    /// <summary>Two texts whose middles lie at one height, each within the other's lines, and that stand apart side by side.</summary>
    private static bool InOneRow(Drawn one, Drawn other)
    {
        var (a, b) = (one.Box, other.Box);
        var (middleA, middleB) = (a.Y + a.Height / 2, b.Y + b.Height / 2);
        return MathF.Abs(middleA - middleB) < MathF.Min(a.Height, b.Height) / 2 && (a.Max.X <= b.X || b.Max.X <= a.X);
    }

    /// <summary>The narrowest gap between a letter of one text and a letter of the other beside it in the same line, if any.</summary>
    private static float? GapInRow(Drawn one, Drawn other)
    {
        float? narrowest = null;
        foreach (var left in one.Letters!)
        {
            foreach (var right in other.Letters!)
            {
                var shared = MathF.Min(left.Box.Max.Y, right.Box.Max.Y) - MathF.Max(left.Box.Y, right.Box.Y);
                if (shared < RowShare * MathF.Min(left.Box.Height, right.Box.Height))
                    continue;

                var gap = MathF.Max(right.Box.X - left.Box.Max.X, left.Box.X - right.Box.Max.X);
                narrowest = MathF.Min(narrowest ?? gap, gap);
            }
        }

        return narrowest;
    }

    /// <summary>Every letter lies under a picture drawn later.</summary>
    private static bool IsHiddenWhole(List<Drawn> drawn, int index) => drawn[index].Letters!.All(letter =>
        drawn.Skip(index + 1).Any(picture => picture is { Letters: null, Alpha: >= Opaque } && picture.Box.Overlaps(letter.Box)
            && picture.CoveredShare(letter.Box) >= PlateShare));

    /// <summary>
    /// One caption on two controls of a screen, such as two tiles that a translation gave the same word, which leaves the player
    /// unable to tell what each does. One key on two controls is one meaning, such as a button in each row of a list, and a drop-down
    /// names its chosen value again in its open list. Two products may cost the same: a price's letters name its currency, as
    /// "2,99 USD" or "2,99 $US" do, and are no caption.
    /// </summary>
    private static IEnumerable<string> SameCaptions(List<Drawn> drawn, List<int> seen)
    {
        var captions = seen.Select(index => drawn[index]).Where(text => HasWords(WithoutCurrencies(text.Text))
            && ControlOf(text.Object) is not null && text.Object.FindInParents<Dropdown>() is null);
        foreach (var same in captions.GroupBy(text => WordsOf(text.Text)))
        {
            var first = same.First();
            foreach (var other in same.Skip(1).Where(other => ControlOf(other.Object) != ControlOf(first.Object)
                && (KeyOf(other.Object) is not { } key || key != KeyOf(first.Object))))
                yield return $"the same caption as {first.Path}: {other.Shown}";
        }
    }

    private static string WithoutCurrencies(string text) => GameEngine.Current.Language.Prices.Signs
        .SelectMany(sign => new[] { sign.Value, sign.Key }).Append(OfflinePublisher.Current.Settings.CurrencyCode)
        .Aggregate(text, (left, currency) => left.Replace(currency, "", StringComparison.Ordinal));

    private static string? KeyOf(SceneObject text) =>
        text.Find<LocalizedUiTextLabel>()?.LocalizationKey is { } key && key != LocalizationKeys.DontChange ? key : null;

    private static string WordsOf(string text) =>
        string.Join(' ', Tag().Replace(text, "").Split((char[])[' ', '\n', '\u00a0'], StringSplitOptions.RemoveEmptyEntries))
            .ToUpperInvariant();

    /// <summary>The em of a text's smallest plain letter, in screen pixels.</summary>
    private static float EmPixelsOf(Drawn text) =>
        text.Letters!.Where(letter => !letter.IsPicture).Select(letter => letter.Size).DefaultIfEmpty(0).Min() * PixelsPerUnit;

    private static Rect Grown(Rect box, float by) => Rect.FromCorners(box.Min - new Vector2(by), box.Max + new Vector2(by));
}
