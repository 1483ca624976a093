namespace Tarnwick.Game;

public static partial class Kit
{
    /// <summary>A raised piece with a gradient face, a darker lip and a gloss: the body of buttons, ribbons and tiles.</summary>
    public static SceneObject Slab(Tone tone, out Slab slab, params IEnumerable<SceneObject> content) =>
        Ui.Node(new Shape { Shadow = new Shadow(Palette.DropShadow, new Vector2(0, -6), 12) }, out var lip,
            Ui.Node(new Shape(), out var face,
                Ui.Node(new Shape { Fill = Color.White.WithAlpha(0.36f), FillEnd = Color.White.WithAlpha(0.1f) }, out var gloss)).Holding(content))
        .Named("Slab")
        .With(new Slab { Lip = lip, Face = face, Gloss = gloss, Tone = tone }, out slab);

    /// <summary>The band that carries a title.</summary>
    public static SceneObject Ribbon(string? key, out LocalizedUiTextLabel label, Tone? tone = null) =>
        Slab(tone ??= Tone.Bonus, out _, Text(TextStyle.On(tone, 78), key, out label).Stretched(Insets.Symmetric(36, 6)))
            .Sized(660, 156).Named("Ribbon");

    public static SceneObject Icon(Sprite sprite, float size) => Ui.Picture(sprite, size);

    public static SceneObject Icon(Sprite? sprite, float size, out Image image) => Ui.Picture(sprite, size, out image);

    /// <summary>A numbered coin, as the board shows it.</summary>
    public static SceneObject Coin(float size, out CoinIcon coin, int number = 1) =>
        Ui.Picture(null, size, out var face)
            .Holding(Label(TextStyle.Light(size * 0.44f), out var label).Sized(size * 0.58f, size * 0.56f).Shifted(0, size * -0.085f))
            .With(new CoinIcon(face, label) { Number = number }, out coin);

    /// <summary>Light that turns slowly. It takes no room in a layout.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Ui.Node(new Image(Art.Rays) { Color = color ?? Palette.Gold.WithAlpha(0.6f), KeepsMoving = true })
            .Sized(size).IgnoringLayout().With(new Spinner());

    /// <summary>A prize in front of its rays.</summary>
    public static SceneObject Showcase(SceneObject prize) =>
        Ui.Node("Showcase", Rays(MathF.Min(prize.Rect.Height * 2.1f, ContentWidth)), prize).Sized(prize.Rect.Width, prize.Rect.Height);

    /// <summary>A dark pill for the backdrop.</summary>
    public static SceneObject Trough(params IEnumerable<SceneObject> content) =>
        Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = Palette.Trough }, content).Sized(280, 72);

    /// <summary>An amount behind its icon, as in the HUD. A badge or a plus button can be pinned to it.</summary>
    public static SceneObject CounterPill(Sprite icon, out Label amount, out Image picture) =>
        Trough(
            Label(TextStyle.Light(46), out amount).Stretched(new Insets(Left: 58, Right: 22)),
            Ui.Picture(icon, 100, out picture).Pinned(Anchor.Left, 6));

    /// <summary>An amount and its icon, sunk into dialog paper. It is as wide as they need.</summary>
    public static SceneObject AmountPill(Sprite? icon, out Label amount, out Image picture) =>
        Ui.Row(16, Ui.Picture(icon, 80, out picture), Label(TextStyle.On(Tone.Bonus, 62), out amount).FitContent(height: false))
            .Padded(new Insets(22, 10, 40, 10))
            .With(new Shape { CornerRadius = Shape.Pill, Fill = Palette.PaperWell });

    /// <summary>A trough whose fill grows from the left. Content, such as a label, lies over the fill.</summary>
    public static SceneObject Bar(out Image fill, float height = 60, Sprite? colour = null, params IEnumerable<SceneObject> content)
    {
        const float Margin = 6, PictureHeight = 48;
        fill = new Image(colour ?? Art.GreenBar) { Fill = ImageFill.Sliced, FillAmount = 0, BorderScale = (height - 2 * Margin) / PictureHeight };
        return Trough(Ui.Node(fill).Stretched(Margin)).Holding(content).Sized(640, height).Named("Bar");
    }

    /// <summary>A disc with a count, for the corner of something.</summary>
    public static SceneObject Badge(out Label count, Tone? tone = null, float size = 62) =>
        Disc(tone ??= Tone.Danger, size, Label(TextStyle.OnDisc(tone, size * 0.58f), out count).Stretched(2));

    public static SceneObject Disc(Tone tone, float size, params IEnumerable<SceneObject> content) =>
        Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = tone.Light, FillEnd = tone.Face, StrokeColor = Color.White, StrokeWidth = size * 0.08f }, content)
            .Sized(size);

    /// <summary>A sheet of paper with a coloured edge: a product, a reward, a day.</summary>
    public static SceneObject Card(Tone edge, params IEnumerable<SceneObject> content) =>
        Ui.Node(
            new Shape
            {
                CornerRadius = 40,
                Fill = Palette.Paper,
                FillEnd = Palette.PaperEnd,
                StrokeColor = edge.Face,
                StrokeWidth = 8,
                Shadow = new Shadow(edge.Lip, new Vector2(0, -10), 0),
            },
            content).Sized(300, 360).Named("Card");

    /// <summary>A hollow in dialog paper that groups what lies in it.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> content) =>
        Ui.Node(new Shape { CornerRadius = 36, Fill = Palette.PaperWell }, content).Sized(ContentWidth, 200).Named("Well");

    /// <summary>A speech bubble round a column of content. Its tail points down.</summary>
    public static SceneObject Bubble(out UiRect tail, params IEnumerable<SceneObject> content)
    {
        tail = Ui.Node(new Image(Art.BubbleTail) { Color = Palette.Paper }).Sized(64, 34).IgnoringLayout().Pinned(Anchor.Bottom, 0, -15).Rect;
        return Ui.Column(12, [.. content, tail.Object]).Padded(Insets.Symmetric(36, 26)).Named("Bubble")
            .With(new Shape { CornerRadius = 40, Fill = Palette.Paper, Shadow = new Shadow(Palette.DropShadow, new Vector2(0, -8), 20) });
    }
}
