using System.Text.RegularExpressions;
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>
/// Looks at every text of a frame as it is drawn, on the screen: too small, cut, off the screen, a bare key, lying over another text
/// or over a picture that is not its own, hidden in part by a picture drawn later, running off its plate or past its button. Sizes
/// are in the interface's canvas units, the pixels that a text would cover on the reference screen, so that a board text and a text
/// on a shrunk, scaled or tagged line are held to the same rule.
/// </summary>
public static partial class TextCheck
{
    /// <summary>No text is drawn smaller than this.</summary>
    public const float SmallestText = 28;

    /// <summary>How much of a letter must be hidden or crossed before it counts, so that touching edges do not.</summary>
    private const float LetterShare = 0.2f;

    /// <summary>A picture that holds this much of a text's letters is what the text is written on.</summary>
    private const float PlateShare = 0.85f;

    /// <summary>A dim or a plate fainter than this does not hide what lies under it.</summary>
    private const float Opaque = 0.5f;

    /// <param name="mayLeaveScreen">The frame catches a transition that carries its signs off the screen on purpose.</param>
    public static IEnumerable<string> ProblemsOfFrame(bool mayLeaveScreen = false)
    {
        var drawn = Collect();
        foreach (var (index, text) in drawn.Index())
        {
            if (text.Letters is null)
            {
                if (LaterNotice(drawn, index) is { } later)
                    yield return $"hidden under a later notice {later}: notice {text.Path}";
                continue;
            }

            // What a full-screen dim drawn later lies over is the background of a dialog, whether the dialog hides it or not.
            if (IsUnderDim(drawn, index))
                continue;

            foreach (var problem in OwnProblems(text, mayLeaveScreen))
                yield return $"{problem}: {text.Shown}";

            // A flight's icons and texts are in motion towards their counter, and a notice or an announcement is meant to lie over what
            // is there for its second: their own texts are held to the size rule, and notices to one another, but not to the layout
            // beneath, such as the price of the slot whose refusal an announcement floats up from.
            if (text.Passing != Passing.None)
                continue;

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
        }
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
    /// The face of the button or tile that a text is written on, when some of its letters stand on it and others reach beyond it: a
    /// caption with a plate of its own, such as a widget's, may sit whole on that plate and still spill past the tile.
    /// </summary>
    private static string? PassedFace(List<Drawn> drawn, int index)
    {
        var text = drawn[index];
        if (text.Object.FindInParents<Slab>() is not { } slab || !text.Object.IsWithin(slab.Face.Object)
            || drawn.Take(index).LastOrDefault(picture => picture.Object == slab.Face.Object) is not { } face)
            return null;

        // A badge that stands wholly over the tile's corner is placed there; a line that begins on the face and leaves it has spilled.
        var shares = text.Letters!.Where(letter => !letter.IsPicture).Select(letter => face.CoveredShare(letter.Box)).ToList();
        var off = shares.Count(share => share < 1 - LetterShare);
        return off > 0 && shares.Any(share => share >= PlateShare) ? $"{face.Path} ({off} of {shares.Count} letters)" : null;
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

    private static IEnumerable<string> OwnProblems(Drawn text, bool mayLeaveScreen)
    {
        if (text.Overflows)
            yield return "overflows";

        var letters = text.Letters!.Where(letter => !letter.IsPicture).ToList();
        if (letters.Count > 0 && letters.Min(letter => letter.Size) is var smallest && smallest < SmallestText - 0.5f)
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
        if (under.Alpha < Opaque || under.Passing != Passing.None || !under.Box.Overlaps(text.Box) || text.Object.IsWithin(under.Object)
            || under.Letters is null && under.Object.IsWithin(OwnerOf(text.Object)))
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
    private static SceneObject OwnerOf(SceneObject text)
    {
        for (var node = text; node is not null; node = node.Parent)
        {
            if (node.Find<Control>() is { } control and not ScrollView)
                return node;
        }

        return text.Parent ?? text;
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

    private static float HeldShare(Drawn text, Drawn plate) =>
        text.Letters!.Count(letter => plate.CoveredShare(letter.Box) >= PlateShare) / (float)text.Letters!.Count;

    /// <summary>Everything that draws in the order in which it is drawn: each camera's board, then its canvases, then the overlay.</summary>
    private static List<Drawn> Collect()
    {
        var drawn = new List<Drawn>();
        foreach (var camera in Camera.All)
        {
            foreach (var renderer in Renderer.All)
            {
                if (renderer is WorldText { IsRunning: true, Text.Length: > 0 } text && FirstCameraOf(text) == camera
                    && text.Tint.A * text.Color.A > 0)
                    drawn.Add(Drawn.Of(text, camera));
            }

            AddCanvases(drawn, camera);
        }

        AddCanvases(drawn, camera: null);
        drawn.RemoveAll(item => item.Letters is { Count: 0 } || item.Box.Width <= 0 || item.Box.Height <= 0);
        return drawn;
    }

    private static void AddCanvases(List<Drawn> drawn, Camera? camera)
    {
        foreach (var item in GameEngine.Current.Canvases.DrawListOf(camera))
        {
            var alpha = item.Alpha * (item.Graphic?.Alpha ?? 1);
            if (alpha <= 0 || IsDevelopers(item.Source.Object))
                continue;
            if (item.Source is Label { Text.Length: > 0 } label)
                drawn.Add(Drawn.Of(label, camera, alpha, item.ScreenClip));
            else if (item.Source is Image or Shape)
                drawn.Add(Drawn.Of(item.Graphic!, camera, item.Source is Shape shape ? alpha * shape.Fill.A : alpha, item.ScreenClip));
        }
    }

    /// <summary>
    /// The developers' panels, such as the cheats console, are laid over the game while it is being worked on and are no part of
    /// what the player sees, so they are left out of the check, as texts and as what covers texts.
    /// </summary>
    private static bool IsDevelopers(SceneObject node) => node.FindInParents<Canvas>()?.RootCanvas.SortingOrder == UiOrder.DebugInstruments;

    private static Passing PassingOf(SceneObject node) =>
        node.FindInParents<CollectFlowHudElement>() is not null ? Passing.Flight
        : OwnNotice(node) is not null || node.FindInParents<AnnouncerHudItem>() is not null ? Passing.Notice
        : Passing.None;

    private static Camera? FirstCameraOf(Renderer renderer)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Layers.Contains(renderer.Object.Layer))
                return camera;
        }

        return null;
    }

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

    /// <summary>
    /// Things that pass over the layout for a moment rather than belong to it. Whether a flight goes on over a pop-up that opened
    /// after it began is a matter of time that one frame cannot tell; the game's own tests hold flights beneath later screens.
    /// </summary>
    private enum Passing { None, Flight, Notice }

    /// <summary>One letter as drawn: its box in screen pixels, and its em in canvas units.</summary>
    private readonly record struct DrawnLetter(Rect Box, float Size, bool IsPicture);

    /// <summary>A picture, or a text with its letters (null for a picture), as it stands on the screen.</summary>
    private sealed record Drawn(SceneObject Object, Rect Box, float Alpha, List<DrawnLetter>? Letters)
    {
        /// <summary>Points along a side of a box, when asking how much of it a picture covers.</summary>
        private const int Samples = 5;

        /// <summary>Whether a picture's paint stands at a screen point; a text's box counts whole.</summary>
        public Func<Vector2, bool> Paints { get; init; } = _ => true;
        public string Text { get; init; } = "";
        public bool Overflows { get; init; }

        /// <summary>A dim or curtain, spread over the whole window.</summary>
        public bool CoversWindow { get; init; }

        public Passing Passing { get; } = PassingOf(Object);

        /// <summary>Content that scrolls may lie beyond the screen.</summary>
        public bool Scrolls { get; init; }

        public string Path => PathOf(Object);

        public string Shown => $"'{Text.ReplaceLineEndings(" ")}' in {Path}";

        /// <summary>Pixels per canvas unit of an interface that fits the reference screen into this one.</summary>
        private static float PixelsPerUnit => new CanvasScaler().ScaleFor(App.Display.Size);

        public static Drawn Of(Label label, Camera? camera, float alpha, Rect? clip)
        {
            var layout = label.Layout;
            var half = label.Format.Font.CapHeight / 2;
            var letters = new List<DrawnLetter>();
            for (var index = 0; index < layout.Letters.Length; index++)
            {
                var letter = layout.Letters[index];
                // A letter stands where its effect has put it, and one shrunk to nothing, as a line of praise is once it has gone,
                // draws nothing; its size is the one that it settles at.
                var pose = label.PoseOf(index);
                if (letter.IsBlank || pose.Scale <= 0)
                    continue;

                var extent = letter.SpriteIndex is null ? new Vector2(letter.Width / 2, letter.Size * half) : new Vector2(letter.Width / 2);
                letters.AddRange(Place(label.Transform, camera, letter, extent * pose.Scale, clip, pose.Rise * letter.Size));
            }

            return new Drawn(label.Object, Around(letters), alpha, letters)
            {
                Text = label.Text,
                Overflows = layout.Overflows,
                Scrolls = label.Object.FindInParents<ScrollView>() is not null,
            };
        }

        /// <summary>What share of a screen box lies under paint: a sprite's own transparent margins and glows do not count.</summary>
        public float CoveredShare(Rect box)
        {
            var covered = 0;
            for (var x = 0; x < Samples; x++)
            {
                for (var y = 0; y < Samples; y++)
                {
                    var point = box.Min + box.Size * new Vector2((x + 0.5f) / Samples, (y + 0.5f) / Samples);
                    covered += Box.Contains(point) && Paints(point) ? 1 : 0;
                }
            }

            return covered / (float)(Samples * Samples);
        }

        /// <summary>A bar's fill counts as the whole of its track, on which its text is written.</summary>
        public static Drawn Of(Graphic picture, Camera? camera, float alpha, Rect? clip)
        {
            if (picture.CoversWindow)
                return new Drawn(picture.Object, new Rect(Vector2.Zero, App.Display.Size), alpha, Letters: null) { CoversWindow = true };

            var rect = picture.Rect;
            var (bounds, mask) = picture is Image { Sprite: { IsSliced: false } sprite, Fill: ImageFill.None } image
                ? (image.PictureBounds(SpriteMask.SizeOf(sprite)), SpriteMask.Of(sprite))
                : (rect.Bounds, null);

            var box = ScreenBox(rect, camera, bounds);
            return new Drawn(picture.Object, clip is { } cut ? Overlap(box, cut) : box, alpha, Letters: null)
            {
                Paints = point =>
                {
                    var local = rect.ScreenToLocal(point, camera);
                    return bounds.Contains(local) && alpha * (mask?.AlphaAt((local - bounds.Min) / bounds.Size) ?? 1) >= Opaque;
                },
            };
        }

        /// <summary>A board text is set about its origin at the size that lets it keep to its widest, as the renderer sets it.</summary>
        public static Drawn Of(WorldText text, Camera camera)
        {
            var width = TextLayout.AroundOrigin(text.Text, 1).Bounds.Width;
            var layout = TextLayout.AroundOrigin(text.Text, width > 0 ? MathF.Min(text.Size, text.MaxWidth / width) : text.Size);
            var half = layout.Font.CapHeight / 2;
            var letters = new List<DrawnLetter>();
            foreach (var letter in layout.Letters)
            {
                if (letter.IsBlank)
                    continue;

                var extent = letter.SpriteIndex is null ? new Vector2(letter.Width / 2, letter.Size * half) : new Vector2(letter.Width / 2);
                letters.AddRange(Place(text.Transform, camera, letter, extent, clip: null));
            }

            return new Drawn(text.Object, Around(letters), text.Tint.A * text.Color.A, letters) { Text = text.Text };
        }

        private static IEnumerable<DrawnLetter> Place(Transform transform, Camera? camera, Letter letter, Vector2 extent, Rect? clip, float rise = 0)
        {
            var center = letter.Center + new Vector2(0, rise);
            var box = Rect.FromCorners(ToScreen(transform, camera, center - extent), ToScreen(transform, camera, center + extent));
            var em = (ToScreen(transform, camera, letter.Center + new Vector2(0, letter.Size / 2))
                - ToScreen(transform, camera, letter.Center - new Vector2(0, letter.Size / 2))).Length() / PixelsPerUnit;
            if (clip is { } cut)
                box = Overlap(box, cut);
            if (box.Width > 0 && box.Height > 0)
                yield return new DrawnLetter(box, em, letter.SpriteIndex is not null);
        }

        private static Vector2 ToScreen(Transform transform, Camera? camera, Vector2 local) =>
            UiSpace.WorldToScreen(transform.TransformPoint(local.WithZ()), camera);

        private static Rect ScreenBox(Transform transform, Camera? camera, Rect local)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight])
            {
                var point = ToScreen(transform, camera, local.Min + local.Size * corner);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.FromCorners(min, max);
        }

        private static Rect Around(List<DrawnLetter> letters)
        {
            if (letters.Count == 0)
                return default;

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var letter in letters)
                (min, max) = (Vector2.Min(min, letter.Box.Min), Vector2.Max(max, letter.Box.Max));
            return Rect.FromCorners(min, max);
        }
    }
}
