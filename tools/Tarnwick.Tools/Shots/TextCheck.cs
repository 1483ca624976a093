using System.Text.RegularExpressions;
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>
/// Looks at every text of a frame as it is drawn, on the screen: too small, cut, off the screen, a bare key, lying over another text
/// or over a picture that is not its own, hidden in part by a picture drawn later, met by its own button's icon, running off its
/// plate or past its button, nearer its plate's rim than English keeps, shrunk and wrapped around a lone word, shrunk far below its
/// English size, run into its neighbour in a row, captioning a second control alike, or set far from the size of the caption beside
/// it in its row; and a word cut at a line's end or at its own hyphen, a line ended on a word that the language binds to the next, a
/// term that it keeps whole or a coloured phrase split over two lines, or a word left alone on a wrapped paragraph's last line.
/// Sizes are in the interface's canvas units, the pixels that a text would cover on the reference screen, so that a board text and
/// a text on a shrunk, scaled or tagged line are held to the same rule.
/// </summary>
public static partial class TextCheck
{
    /// <summary>No text is drawn smaller than this.</summary>
    public const float SmallestText = 28;

    /// <summary>How much of a letter must be hidden or crossed before it counts, so that touching edges do not.</summary>
    private const float LetterShare = 0.2f;

    /// <summary>A picture that holds this much of a text's letters is what the text is written on.</summary>
    private const float PlateShare = 0.85f;

    /// <summary>A text that the translation sets smaller than this share of its English size has shrunk too far.</summary>
    private const float EnglishShare = 2f / 3;

    /// <summary>A dim or a plate fainter than this does not hide what lies under it.</summary>
    private const float Opaque = 0.5f;

    /// <param name="mayLeaveScreen">The frame catches a transition that carries its signs off the screen on purpose.</param>
    /// <param name="english">The texts of the same shot in English, by <see cref="TextsOfFrame"/>, when there is such a shot.</param>
    /// <param name="maySetSmall">The frame is seen through a camera posed for a recording, farther off than a player's.</param>
    public static IEnumerable<string> ProblemsOfFrame(
        bool mayLeaveScreen = false, IReadOnlyDictionary<string, ShownText>? english = null, bool maySetSmall = false)
    {
        var drawn = Collect();
        var keys = KeysOf(drawn);
        var seen = new List<int>();
        foreach (var (index, text) in drawn.Index())
        {
            if (text.Letters is null)
            {
                if (LaterNotice(drawn, index) is { } later)
                    yield return $"hidden under a later notice {later}: notice {text.Path}";
                continue;
            }

            foreach (var problem in BreakProblems(text))
                yield return $"{problem}: {text.Shown}";

            // What a full-screen dim drawn later lies over is the background of a dialog, whether the dialog hides it or not.
            if (IsUnderDim(drawn, index))
                continue;

            foreach (var problem in OwnProblems(text, mayLeaveScreen, maySetSmall))
                yield return $"{problem}: {text.Shown}";
            if (ShrunkFromEnglish(text, english?.GetValueOrDefault(keys[index])) is { } shrunk)
                yield return $"shrunk to {shrunk}: {text.Shown}";
            if (LoneShrunkWord(text) is { } word)
                yield return $"wraps and leaves the shrunk word '{word}' alone: {text.Shown}";

            // A flight's icons and texts are in motion towards their counter, and a notice or an announcement is meant to lie over what
            // is there for its second: their own texts are held to the size rule, and notices to one another, but not to the layout
            // beneath, such as the price of the slot whose refusal an announcement floats up from.
            if (text.Passing != Passing.None)
                continue;

            seen.Add(index);

            for (var below = 0; below < index; below++)
            {
                if (drawn[below] is var other && Clash(drawn, below, index) is { } clash)
                    yield return other.Letters is null
                        ? $"covers the picture {other.Path} ({clash}): {text.Shown}"
                        : $"overlaps {other.Shown} ({clash}): {text.Shown}";
            }

            if (PartlyHidden(drawn, index) is { } cover)
                yield return $"partly hidden under {cover}: {text.Shown}";
            if (LeftPlate(drawn, index) is { } plate)
                yield return $"runs off its plate {plate}: {text.Shown}";
            if (PassedFace(drawn, index) is { } face)
                yield return $"runs past the face of its button {face}: {text.Shown}";
            if (TightMargin(drawn, index, english?.GetValueOrDefault(keys[index])) is { } tight)
                yield return $"comes within {tight}: {text.Shown}";
            if (OwnPictureOver(drawn, index) is { } icon)
                yield return $"its own picture {icon} lies on its letters: {text.Shown}";
        }

        foreach (var problem in RunTogether(drawn, seen).Concat(SameCaptions(drawn, seen)).Concat(RowSizesApart(drawn, seen)))
            yield return problem;
    }

    /// <summary>
    /// Each text's size, words and margin to its plate, by the path of its scene object, so that a shot in another language can be
    /// held to them.
    /// </summary>
    public static Dictionary<string, ShownText> TextsOfFrame()
    {
        var drawn = Collect();
        return KeysOf(drawn).Select((key, index) => (key, index, text: drawn[index]))
            .Where(item => item.text.Letters is not null && LargestLetter(item.text) is not null)
            .ToDictionary(item => item.key, item => new ShownText(LargestLetter(item.text)!.Value, ShotTexts.Flat(item.text.Text))
            {
                Margin = MarginOf(drawn, item.index)?.Side,
            });
    }

    /// <summary>A notice's plate drawn over another's, which hides the first: a shown notice makes room for a newer one.</summary>
    private static string? LaterNotice(List<Drawn> drawn, int index)
    {
        if (!IsNoticePlate(drawn[index]))
            return null;

        var lower = drawn[index].Box;
        return drawn.Skip(index + 1).FirstOrDefault(upper => IsNoticePlate(upper) && upper.Alpha >= Opaque
            && Area(Overlap(lower, upper.Box)) > LetterShare * MathF.Min(Area(lower), Area(upper.Box)))?.Path;
    }

    private static bool IsNoticePlate(Drawn picture) => picture is { Letters: null } && picture.Object.Find<NotificationHintItem>() is not null;

    private static NotificationHintItem? OwnNotice(SceneObject node) => node.FindInParents<NotificationHintItem>();

    private static bool IsUnderDim(List<Drawn> drawn, int index) =>
        drawn.Skip(index + 1).Any(picture => picture is { Letters: null, CoversWindow: true, Alpha: >= Opaque });

    /// <summary>
    /// The plate that a text is written on, the last of its own pictures drawn under one of its letters, when some letters stand on it
    /// and others wholly beside it.
    /// </summary>
    private static string? LeftPlate(List<Drawn> drawn, int index)
    {
        var text = drawn[index];
        var owner = OwnerOf(text.Object);
        var plate = drawn.Take(index).LastOrDefault(picture => picture is { Letters: null, Alpha: >= Opaque }
            && (text.Object.IsWithin(picture.Object) || picture.Object.IsWithin(owner))
            && text.Letters!.Any(letter => picture.CoveredShare(letter.Box) >= PlateShare));
        if (plate is null)
            return null;

        var shares = text.Letters!.Select(letter => plate.CoveredShare(letter.Box)).ToList();
        var off = shares.Count(share => share <= 1 - PlateShare);
        return shares.Any(share => share >= PlateShare) && off > 0 ? $"{plate.Path} ({off} of {shares.Count} letters)" : null;
    }

    /// <summary>
    /// The face of the button or tile that a text is written on, when some of its letters stand on it and others spill beyond it
    /// onto what lies around. A caption may reach past its tile on a plate of its own, as a widget's does into the open screen
    /// beside it: those letters stand on that plate, which holds them within its rim (<see cref="LeftPlate"/>).
    /// </summary>
    private static string? PassedFace(List<Drawn> drawn, int index)
    {
        var text = drawn[index];
        if (text.Object.FindInParents<Slab>() is not { } slab || !text.Object.IsWithin(slab.Face.Object)
            || drawn.Take(index).LastOrDefault(picture => picture.Object == slab.Face.Object) is not { } face)
            return null;

        var plates = drawn.Take(index).Where(picture => picture is { Letters: null, Alpha: >= Opaque } && picture.Object != face.Object
            && text.Object.IsWithin(picture.Object) && picture.Object.IsWithin(slab.Face.Object) && !IsFaceLayer(picture.Object)).ToList();

        // A badge that stands wholly over the tile's corner is placed there; a line that begins on the face and leaves it has spilled.
        var letters = text.Letters!.Where(letter => !letter.IsPicture).ToList();
        var onFace = letters.Count(letter => face.CoveredShare(letter.Box) >= PlateShare);
        var off = letters.Count(letter => face.CoveredShare(letter.Box) < 1 - LetterShare
            && !plates.Any(plate => plate.CoveredShare(letter.Box) >= PlateShare));
        return off > 0 && onFace > 0 ? $"{face.Path} ({off} of {letters.Count} letters)" : null;
    }

    /// <summary>
    /// A picture drawn later that hides some of a text's letters and leaves the others, naming the first. A text that is hidden
    /// whole lies under a layer such as a dialog's dim, and is not asked about.
    /// </summary>
    private static string? PartlyHidden(List<Drawn> drawn, int index)
    {
        var text = drawn[index];
        var owner = OwnerOf(text.Object);
        string? first = null;
        var hidden = 0;
        foreach (var letter in text.Letters!)
        {
            for (var above = index + 1; above < drawn.Count; above++)
            {
                if (drawn[above] is { Letters: null, Alpha: >= Opaque } picture && picture.Box.Overlaps(letter.Box)
                    && (picture.Passing == Passing.None || picture.Passing == text.Passing) && !picture.Object.IsWithin(owner)
                    && !DropsOver(picture.Object) && picture.CoveredShare(letter.Box) > LetterShare)
                {
                    first ??= picture.Path;
                    hidden++;
                    break;
                }
            }
        }

        return hidden > 0 && hidden < text.Letters!.Count ? $"{first} ({hidden} of {text.Letters!.Count} letters)" : null;
    }

    /// <summary>
    /// A picture of the text's own button or tile, such as its icon, that lies on its letters or touches their outline, over them
    /// or under them. The face that the text is written on is not asked about here, nor what the text draws itself, as a price's
    /// strike or a field's caret, nor a text that belongs to no control: a count is set tucked under its reward's icon, as a tag is.
    /// </summary>
    private static string? OwnPictureOver(List<Drawn> drawn, int index)
    {
        var text = drawn[index];
        if (ControlOf(text.Object) is not { } owner)
            return null;

        foreach (var (at, picture) in drawn.Index())
        {
            if (at == index || picture is not { Letters: null, Alpha: >= Opaque } || picture.Passing != text.Passing
                || !picture.Object.IsWithin(owner) || text.Object.IsWithin(picture.Object) || picture.Object.IsWithin(text.Object)
                || IsFaceLayer(picture.Object) || IsPointer(picture.Object) || at < index && IsPlateOf(text, picture))
                continue;

            // A picture drawn before the text that the text's own plate hides where they meet, as a badge's disc on a tile's icon,
            // does not meet the letters.
            var touched = text.Letters!.Count(letter => !letter.IsPicture && text.Inked(letter) is var inked
                && picture.Box.Overlaps(inked) && picture.CoveredShare(inked) > 0
                && !(at < index && IsHiddenBetween(drawn, at, index, Overlap(inked, picture.Box))));
            // A text that the picture meets all along is a tag set on it, as a count on its reward's corner.
            if (touched > 0 && touched < text.Letters!.Count(letter => !letter.IsPicture))
                return $"{picture.Path} ({touched} of {text.Letters!.Count} letters)";
        }

        return null;
    }

    /// <summary>The lip, face and gloss of a raised piece: a tag may sit across its rim, which the face's own rule looks at.</summary>
    private static bool IsFaceLayer(SceneObject picture) => picture.FindInParents<Slab>() is { } slab
        && (picture == slab.Lip.Object || picture == slab.Face.Object || picture == slab.Gloss.Object);

    /// <summary>The tutorial's finger lies over the caption of the button that it presses, to show where to tap.</summary>
    private static bool IsPointer(SceneObject picture) => picture.FindInParents<MonoProvider<UiTutorialFinger>>() is not null;

    /// <summary>A text set much smaller than the same element is in English, which a longer translation has made it shrink to.</summary>
    private static string? ShrunkFromEnglish(Drawn text, ShownText? english)
    {
        // An element that English leaves out or fills with a number has nothing to be held to, and one that shows the same words
        // in both, a name or a number, has not been shrunk by its translation.
        if (english is null || !HasWords(english.Text) || !HasWords(text.Text) || english.Text == ShotTexts.Flat(text.Text)
            || LargestLetter(text) is not { } size || size >= EnglishShare * english.Size)
            return null;

        return $"{size:0} units against {english.Size:0} in English";
    }

    /// <summary>
    /// A caption that has shrunk to fit and still wraps in two, leaving a single word alone on one of its lines: it was meant to read
    /// as one line. A longer passage that wraps over three lines or more is running text, whose last line may hold one word.
    /// </summary>
    private static string? LoneShrunkWord(Drawn text)
    {
        if (text.Object.Find<Label>() is not { } label || label.Layout is not { LineCount: > 1 } layout
            || layout.FittedSize >= label.Format.Size)
            return null;

        var lone = ParagraphsOf(layout).Where(lines => lines.Count == 2).SelectMany(lines => lines.AsEnumerable().Reverse())
            .Select(line => line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)).FirstOrDefault(words => words.Length == 1);
        return lone?[0];
    }

    private static IEnumerable<string> OwnProblems(Drawn text, bool mayLeaveScreen, bool maySetSmall)
    {
        if (text.Overflows)
            yield return "overflows";

        var letters = text.Letters!.Where(letter => !letter.IsPicture).ToList();
        if (letters.Count > 0 && letters.Min(letter => letter.Size) is var smallest && smallest < SmallestText - 0.5f
            && !(maySetSmall && text.Plane is null))
            yield return $"{smallest:0} units";

        var screen = new Rect(Vector2.Zero, App.Display.Size);
        if (!text.Scrolls && !mayLeaveScreen && text.Letters!.Any(letter => !Inside(letter.Box, screen, 1)))
            yield return "off the screen";
        if (BareKey().IsMatch(text.Text))
            yield return "bare key or placeholder";
    }

    /// <summary>What the text at <paramref name="upper"/> wrongly lies over at <paramref name="lower"/>, if anything.</summary>
    private static string? Clash(List<Drawn> drawn, int lower, int upper)
    {
        var (under, text) = (drawn[lower], drawn[upper]);
        // A picture on the board lies among meshes that the check does not see, such as the box whose count passes over a shadow.
        if (under.Alpha < Opaque || under.Passing != Passing.None || !under.Box.Overlaps(text.Box) || text.Object.IsWithin(under.Object)
            || under.Letters is null && (under.Object.IsWithin(OwnerOf(text.Object)) || under.Plane is null))
            return null;

        // A text is written on a plate that holds it, and a plate drawn between the two hides what lies further down.
        var crossed = text.Letters!.Where(letter => Crosses(letter.Box, under)).ToList();
        if (crossed.Count == 0 || under.Letters is null && HeldShare(text, under) >= PlateShare)
            return null;

        var hidden = crossed.Count(letter => IsHiddenBetween(drawn, lower, upper, Overlap(letter.Box, under.Box)));
        if (hidden == crossed.Count)
            return null;

        return $"{crossed.Count - hidden} of {text.Letters!.Count} letters";
    }

    /// <summary>A text belongs with the control that it labels, or else with what stands beside it: their pictures are its own.</summary>
    private static SceneObject OwnerOf(SceneObject text) => ControlOf(text) ?? text.Parent ?? text;

    private static SceneObject? ControlOf(SceneObject text)
    {
        for (var node = text; node is not null; node = node.Parent)
        {
            if (node.Find<Control>() is { } control and not ScrollView)
                return node;
        }

        return null;
    }

    /// <summary>Names each text by the path of its scene object, and a second text of the same path by its place among them.</summary>
    private static List<string> KeysOf(List<Drawn> drawn)
    {
        var counts = new Dictionary<string, int>();
        return [.. drawn.Select(item =>
        {
            if (item.Letters is null)
                return "";

            var count = counts[item.Path] = counts.GetValueOrDefault(item.Path) + 1;
            return count == 1 ? item.Path : $"{item.Path}#{count}";
        })];
    }

    /// <summary>An open drop-down's list lies over what is below it while the player chooses.</summary>
    private static bool DropsOver(SceneObject picture) => picture.FindInParents<Dropdown>() is not null;

    private static bool Crosses(Rect letter, Drawn under) => under.Letters is null
        ? under.CoveredShare(letter) > LetterShare
        : under.Letters.Any(other => Area(Overlap(letter, other.Box)) > LetterShare * MathF.Min(Area(letter), Area(other.Box)));

    private static bool IsHiddenBetween(List<Drawn> drawn, int lower, int upper, Rect part)
    {
        for (var index = lower + 1; index < upper; index++)
        {
            if (drawn[index] is { Letters: null, Alpha: >= Opaque } plate && plate.Box.Overlaps(part) && plate.CoveredShare(part) >= PlateShare)
                return true;
        }

        return false;
    }

    /// <summary>A picture drawn under a text that holds most of its letters is the plate it is written on.</summary>
    private static bool IsPlateOf(Drawn text, Drawn picture) => HeldShare(text, picture) >= PlateShare;

    /// <summary>The em of a text's largest plain letter, in canvas units: a text that shrinks shrinks whole.</summary>
    private static float? LargestLetter(Drawn text) =>
        text.Letters!.Where(letter => !letter.IsPicture).Select(letter => (float?)letter.Size).Max();

    private static bool HasWords(string text) => text.Count(char.IsLetter) >= 2;

    private static float HeldShare(Drawn text, Drawn plate) =>
        text.Letters!.Count(letter => plate.CoveredShare(letter.Box) >= PlateShare) / (float)text.Letters!.Count;

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static bool Inside(Rect inner, Rect outer, float slack) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack && inner.Max.X <= outer.Max.X + slack && inner.Max.Y <= outer.Max.Y + slack;

    private static string PathOf(SceneObject node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;

    [GeneratedRegex(@"\{\d*\}|^[a-z0-9]+(_[a-z0-9]+)+$")]
    private static partial Regex BareKey();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
