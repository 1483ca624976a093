using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>What the check looks at: every text and picture of a frame, where it stands on the screen and in what order it is drawn.</summary>
public static partial class TextCheck
{
    /// <summary>Pixels per canvas unit of an interface that fits the reference screen into this one.</summary>
    private static float PixelsPerUnit => new CanvasScaler().ScaleFor(App.Display.Size);

    /// <summary>Everything that draws in the order in which it is drawn: each camera's board, then its canvases, then the overlay.</summary>
    private static List<Drawn> Collect()
    {
        var drawn = new List<Drawn>();
        foreach (var camera in Camera.All)
        {
            // The board draws what stays on top last, and otherwise in the order of sorting, as its renderer does.
            var board = Renderer.All.Where(renderer => renderer.IsRunning && FirstCameraOf(renderer) == camera)
                .OrderBy(renderer => renderer.IsAlwaysOnTop).ThenBy(renderer => renderer.SortingOrder);
            foreach (var renderer in board)
            {
                if (renderer is WorldText { Text.Length: > 0 } text && text.Tint.A * text.Color.A > 0)
                    drawn.Add(Drawn.Of(text, camera));
                else if (renderer is WorldSprite { Sprite: { } } picture && picture.Tint.A > 0 && picture.Size is { X: > 0, Y: > 0 })
                    drawn.Add(Drawn.Of(picture, camera));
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

    /// <summary>
    /// Things that pass over the layout for a moment rather than belong to it. Whether a flight goes on over a pop-up that opened
    /// after it began is a matter of time that one frame cannot tell; the game's own tests hold flights beneath later screens.
    /// </summary>
    private enum Passing { None, Flight, Notice }

    /// <summary>
    /// One letter as drawn: its box in screen pixels, and its em in canvas units, upright and along its line, which differ where the
    /// board is seen at a slant.
    /// </summary>
    private readonly record struct DrawnLetter(Rect Box, float Size, bool IsPicture, float SizeAlong);

    /// <summary>A picture, or a text with its letters (null for a picture), as it stands on the screen.</summary>
    private sealed record Drawn(SceneObject Object, Rect Box, float Alpha, List<DrawnLetter>? Letters)
    {
        /// <summary>Points along a side of a box, when asking how much of it a picture covers.</summary>
        private const int Samples = 5;

        /// <summary>Whether a picture's paint stands at a screen point; a text's box counts whole.</summary>
        public Func<Vector2, bool> Paints { get; init; } = _ => true;
        public string Text { get; init; } = "";
        public bool Overflows { get; init; }

        /// <summary>How far a letter's outline reaches beyond its glyph, in ems.</summary>
        public float Outline { get; init; }

        /// <summary>A dim or curtain, spread over the whole window.</summary>
        public bool CoversWindow { get; init; }

        public Passing Passing { get; } = PassingOf(Object);

        /// <summary>The canvas that the interface is drawn on, or null on the board.</summary>
        public Canvas? Plane { get; } = Object.FindInParents<Canvas>()?.RootCanvas;

        /// <summary>Content that scrolls may lie beyond the screen.</summary>
        public bool Scrolls { get; init; }

        /// <summary>The window that a scroll view or a clip cuts it to, on the screen, and its box before the cut.</summary>
        public Rect? Clip { get; init; }

        public Rect Whole { get; init; }

        public string Path => PathOf(Object);

        public string Shown => $"'{Text.ReplaceLineEndings(" ")}' in {Path}";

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
                Outline = label.Look.OutlineWidth + label.Look.Thickening,
                Scrolls = label.Object.FindInParents<ScrollView>() is not null,
                Clip = clip,
            };
        }

        /// <summary>
        /// A letter's box grown sideways by its outline, which is where its ink meets a picture beside it in its line; above and
        /// below, the box already reaches from the baseline to the capitals' tops.
        /// </summary>
        public Rect Inked(DrawnLetter letter)
        {
            var reach = new Vector2(Outline * letter.SizeAlong * PixelsPerUnit, 0);
            return Rect.FromCorners(letter.Box.Min - reach, letter.Box.Max + reach);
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
                Clip = clip,
                Whole = box,
                Paints = point =>
                {
                    var local = rect.ScreenToLocal(point, camera);
                    return bounds.Contains(local) && alpha * (mask?.AlphaAt((local - bounds.Min) / bounds.Size) ?? 1) >= Opaque;
                },
            };
        }

        /// <summary>A board text is set about its origin at the size that it fits its widest at, as the renderer sets it.</summary>
        public static Drawn Of(WorldText text, Camera camera)
        {
            var layout = TextLayout.AroundOrigin(text.Text, text.FittedSize);
            var half = layout.Font.CapHeight / 2;
            var letters = new List<DrawnLetter>();
            foreach (var letter in layout.Letters)
            {
                if (letter.IsBlank)
                    continue;

                var extent = letter.SpriteIndex is null ? new Vector2(letter.Width / 2, letter.Size * half) : new Vector2(letter.Width / 2);
                letters.AddRange(Place(text.Transform, camera, letter, extent, clip: null));
            }

            return new Drawn(text.Object, Around(letters), text.Tint.A * text.Color.A, letters)
            {
                Text = text.Text,
                Outline = text.Look.OutlineWidth + text.Look.Thickening,
            };
        }

        /// <summary>A board picture: its art stretched over its size about its origin, where a text on it may be written.</summary>
        public static Drawn Of(WorldSprite picture, Camera camera)
        {
            var (transform, sprite) = (picture.Transform, picture.Sprite!);
            var bounds = new Rect(-picture.Size / 2, picture.Size);
            var mask = SpriteMask.Of(sprite);
            var alpha = picture.Tint.A;
            var box = ScreenBox(transform, camera, bounds);
            return new Drawn(picture.Object, box, alpha, Letters: null)
            {
                Whole = box,
                Paints = point => OnPlane(transform, camera, point) is var local && bounds.Contains(local)
                    && alpha * mask.AlphaAt((local - bounds.Min) / bounds.Size) >= Opaque,
            };
        }

        /// <summary>Where the line of sight through a screen point meets the plane of an object's x and y, in its own units.</summary>
        private static Vector2 OnPlane(Transform transform, Camera camera, Vector2 screen)
        {
            var (origin, sight) = (transform.Position, camera.ScreenToRay(screen));
            var normal = Vector3.Cross(transform.TransformPoint(Vector3.UnitX) - origin, transform.TransformPoint(Vector3.UnitY) - origin);
            var approach = Vector3.Dot(normal, sight.Direction);
            return approach == 0 ? new Vector2(float.NaN) : transform.InverseTransformPoint(sight.PointAt(Vector3.Dot(normal, origin - sight.Origin) / approach)).XY;
        }

        private static IEnumerable<DrawnLetter> Place(Transform transform, Camera? camera, Letter letter, Vector2 extent, Rect? clip, float rise = 0)
        {
            var center = letter.Center + new Vector2(0, rise);
            var box = Rect.FromCorners(ToScreen(transform, camera, center - extent), ToScreen(transform, camera, center + extent));
            float Em(Vector2 half) => (ToScreen(transform, camera, letter.Center + half) - ToScreen(transform, camera, letter.Center - half)).Length()
                / PixelsPerUnit;
            if (clip is { } cut)
                box = Overlap(box, cut);
            if (box.Width > 0 && box.Height > 0)
                yield return new DrawnLetter(box, Em(new Vector2(0, letter.Size / 2)), letter.SpriteIndex is not null, Em(new Vector2(letter.Size / 2, 0)));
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
