/*
 * Draws the engine's interface pieces on hand-built scenes, so that a change in their drawing
 * shows without the game. Each public method opens a HeadlessEngine, adds cameras and canvases to
 * Scene.First, runs some frames and lets the studio save the last one. Sheet stacks the rows that
 * the private builders return, and Spaces mixes a canvas in the world with one on the screen.
 * GreenButton, Outlined and Paper are the shared parts from which most rows are made.
 */
namespace Tarnwick.Tools;

/// <summary>The engine's interface drawing on its own, without the game: every kind of shape, image and text.</summary>
public static class WidgetShots
{
    /// <summary>
    /// The stroke of 6 is centred on a rectangle inset by 3, so its outer edge runs from 0 to 90
    /// and its outer corners have a radius of 27 + 3 = 30.
    /// </summary>
    private const string Frame = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 90">
          <rect x="3" y="3" width="84" height="84" rx="27" fill="#ffb627" stroke="#a85a00" stroke-width="6"/>
          <rect x="18" y="12" width="54" height="16" rx="8" fill="#ffe08a"/>
        </svg>
        """;

    private static readonly Color Navy = Color.Hex(0x1b1f4b);
    private static readonly Color Green = Color.Hex(0x4cc938);
    private static readonly Color Ink = Color.Hex(0x7a4a22);
    private static readonly Sprite Star = "icons/star";
    /// <summary>
    /// Measured in the units of Frame, a border of 32 takes in the whole corner of 30 and leaves 90
    /// - 64 = 26 in the middle to stretch.
    /// </summary>
    private static readonly Sprite Sliced = new("frame", Border: 32);

    public static void Sheet(Studio studio)
    {
        using var run = new HeadlessEngine(studio.Options);
        // The sliced picture's art is the string above, put in under the sprite's path before
        // anything draws it.
        Content.Folder.Override(Sliced.Path, Frame);
        // These numbers are the ones that the sprite tags in Texts refer to, so both must agree.
        InlineSprites.Set(0, "icons/gold");
        InlineSprites.Set(1, "icons/heart");

        // The camera is handed out because the canvas below has to name it.
        var eye = new SceneObject("Camera").With(new Camera(), out var camera).With(new Backdrop());
        var fields = Ui.Row(40, DropdownTemplate.Build(440, out var dropdown), TextFieldTemplate.Build(520, out var field));
        var sheet = Ui.Column(36, Shapes(), Images(), Bars(), Texts(out var effects), Boxes(), fields, Groups());
        Scene.First.AddRange([eye, Ui.Screen("Sheet", new Canvas { Camera = camera }, sheet)]);
        dropdown.SetOptions("Wood", "Dark wood", "Grey", "Blue");
        field.Text = "2026-01-31 12:00:00";
        Input.Focus = field;
        effects.StartManualEffects();
        run.Run(0.3f);
        studio.Take("engine-widgets");

        // The second picture shows the same sheet after a tap on the dropdown. The step is needed
        // because Take saves the last frame drawn, which would otherwise still be the one from
        // before the tap.
        run.Finger.Tap(dropdown);
        run.Step();
        studio.Take("engine-widgets-list");
    }

    /// <summary>A canvas that lies in the world under a slanted camera, and particles between two graphics of a screen.</summary>
    public static void Spaces(Studio studio)
    {
        using var run = new HeadlessEngine(studio.Options);
        var board = new SceneObject("Board").At(0, 20, -12).Turned(60, 0, 0).With(new Camera { FieldOfView = 30 }, out var boardCamera);
        // The interface's camera stands 100 units to the side of the board's and carries a Depth
        // of 1, where the board's keeps the default.
        var eye = new SceneObject("Interface").At(100, 0, 0).With(new Camera { Depth = 1 }, out var camera);
        // The scale turns canvas units into world units: a button of 300 by 140 becomes 3 by 1.4,
        // and the gap of 160 becomes 1.6. The quarter turn lays the column flat, so the camera,
        // tilted by 60 degrees, sees the buttons at different distances.
        var signs = Ui.Column(160, GreenButton("Far"), GreenButton("Middle"), GreenButton("Near"))
            .With(new Canvas { IsWorldSpace = true, Camera = boardCamera }).Turned(90, 0, 0).Scaled(0.01f).At(0, 0, 2);
        var sparks = new ParticleEffect { Look = ParticleLook.Confetti, Burst = 80, Speed = (100, 600), Size = 40, Colors = [Green] };
        // The order of the children matters: the sparks come after the paper's own label and
        // before the outlined text, which puts them between the two.
        var card = Paper(new Label()).Holding(new SceneObject("Sparks").With(new ParticleEmitter(sparks)), Outlined("In front", 64, Navy));
        var screen = Ui.Screen("Screen", new Canvas { Camera = camera }, card.Shifted(0, -600));
        Scene.First.AddRange([board.With(new Backdrop()), eye, signs, screen]);
        run.Run(0.4f);
        studio.Take("engine-canvas-spaces");
    }

    /// <summary>
    /// Covers a filled button, a stroked circle (a pill radius on a square), a radial fade to
    /// clear, a turned square without rounding, and a bare outline, whose fill is clear.
    /// </summary>
    private static SceneObject Shapes() => Ui.Row(36,
        GreenButton("Deal"),
        Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = Color.Hex(0xff4d5e), StrokeColor = Color.White, StrokeWidth = 8 }).Sized(120),
        Ui.Node(new Shape { Fill = Color.Hex(0xffe08a), FillEnd = Color.Clear, IsRadial = true }).Sized(140),
        Ui.Node(new Shape { Fill = Color.Hex(0x9a5cf0) }).Sized(100).Turned(0, 0, 20),
        Ui.Node(new Shape { CornerRadius = 30, Fill = Color.Clear, StrokeColor = Color.White, StrokeWidth = 6 }).Sized(120));

    /// <summary>
    /// The star goes through tint, greyness, shine and a half vertical fill, while the gold icon
    /// takes the radial fills, one of them reversed.
    /// </summary>
    private static SceneObject Images() => Ui.Row(16, new Image[]
    {
        new(Star),
        new(Star) { Color = Color.Hex(0x80ff80) },
        new(Star) { Greyness = 1 },
        new(Star) { Shine = 0.5f },
        new(Star) { Fill = ImageFill.Vertical, FillAmount = 0.5f },
        new("icons/gold") { Fill = ImageFill.Radial, FillAmount = 0.65f },
        new("icons/gold") { Fill = ImageFill.Radial, FillAmount = 0.3f, IsFillReversed = true },
    }.Select(image => Ui.Node(image).Sized(128)));

    /// <summary>
    /// One picture in three fill modes at the same amount, for comparison. The navy shape behind
    /// shows wherever a fill leaves its box open; 0.6 of 316 is about 190.
    /// </summary>
    private static SceneObject Bars() => Ui.Row(24, new[] { ImageFill.None, ImageFill.Horizontal, ImageFill.Sliced }.Select(fill =>
        Ui.Node(new Shape { Fill = Navy, CornerRadius = 30 }, Ui.Node(new Image(Sliced) { Fill = fill, FillAmount = 0.6f }).Stretched())
            .Sized(316, 84)));

    /// <summary>
    /// The lines try digits, both spellings of the sprite tag, nested sizes, a colour left
    /// unclosed, and accented, Cyrillic and Vietnamese letters. The last line's effects go out to
    /// Sheet, which starts them by hand once the sheet is in the scene.
    /// </summary>
    private static SceneObject Texts(out TextEffects effects) => Ui.Column(14,
        Outlined("Level 8! AVATAR 1,250", 84, Navy),
        Outlined("+40 <sprite=0> and <size=86><sprite index=1></size> <size=32>small</size> <color=#14F111>green", 52, Navy),
        Outlined("Größe · Уровень · Tiếng Việt · Ação", 48, Navy),
        Outlined("Wonderful!", 96, Color.Hex(0xa85a00))
            .With(new TextEffects(TextEffect.PopIn("pop", 0.25f), TextEffect.Hop("hop")), out effects));

    /// <summary>
    /// Paper leaves each label 276 by 190, its 316 by 230 less 20 on every side. The middle text
    /// starts at 80 and may shrink no further than 28.
    /// </summary>
    private static SceneObject Boxes() => Ui.Row(24,
        Paper(new Label("Lines wrap, and stand to the left.", 36) { Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top }),
        Paper(new Label("This one shrinks until all of it fits inside its box.", 80) { MinFontSize = 28 }),
        Paper(new Label("Right,\nat the bottom", 28) { Align = TextAlign.Right, VerticalAlign = TextVerticalAlign.Bottom }));

    /// <summary>
    /// The clipped button is as large as its box, so the shift of 70 and 30 leaves 230 by 110 of it
    /// visible.
    /// </summary>
    private static SceneObject Groups() => Ui.Column(36,
        Ui.Row(24,
            GreenButton("Faded").With(new UiGroup { Alpha = 0.5f }),
            GreenButton("Off").With(new UiGroup { Greyness = 1 }),
            Ui.Node("Clip", GreenButton("Clipped").Shifted(70, -30)).Sized(300, 140).Clipped()),
        Ui.Row(24,
            GreenButton("Small").Scaled(0.7f),
            GreenButton("Large").Scaled(1.25f).Turned(0, 0, 6),
            GreenButton("Tilted").Turned(0, 40, 0)));

    private static SceneObject GreenButton(string text)
    {
        // The darker lip is the root, and the face on it stops 14 short of the bottom, so a strip
        // of lip shows below. Within the face the gloss comes before the text and therefore lies
        // under it.
        var lip = new Shape { CornerRadius = 44, Fill = Green.Darker(0.35f), Shadow = new(Color.Black.WithAlpha(0.4f), new(0, -10), 24) };
        return Ui.Node(lip,
                Ui.Node(new Shape { CornerRadius = 44, Fill = Green.Lighter(0.25f), FillEnd = Green },
                    Ui.Node(new Shape { CornerRadius = Shape.Pill, Alpha = 0.25f }).Stretched(new Insets(14, 8, 14, 70)),
                    Outlined(text, 64, Green.Darker(0.5f))).Stretched(new Insets(Bottom: 14)))
            .Sized(300, 140);
    }

    private static SceneObject Outlined(string text, float size, Color outline) =>
        Ui.Node(new Label(text, size) { Look = TextLook.Outlined(outline) }).FitContent();

    private static SceneObject Paper(Label label)
    {
        // Changes the label that was passed in, so a colour set by the caller is lost.
        label.Color = Ink;
        var paper = new Shape { CornerRadius = 32, Fill = Color.Hex(0xfffaf0), FillEnd = Color.Hex(0xffeccb) };
        return Ui.Node(paper, Ui.Node(label).Stretched(20)).Sized(316, 230);
    }
}
