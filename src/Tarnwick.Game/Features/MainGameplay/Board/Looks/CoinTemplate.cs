/*
 * Builds the scene objects for the coins of the board and for the menu's large coin. Plain,
 * Rainbow and Key each choose a print and hand it to OnBoard, which puts it on a leaning body and
 * adds the collider, outline, providers and feedback. ForMenu does without those board parts and
 * gives its digits a close-up component instead. The number objects made by Numbers are both hung
 * in the scene and listed in the coin's component, so both must refer to the same instances.
 */
namespace Tarnwick.Game;

/// <summary>The coins of the board and the big one of the main menu. Both faces are alike, since coins turn over as they fly.</summary>
internal static class CoinTemplate
{
    private const int MenuSegments = 84;
    private const float MenuScale = 3.25f;

    /// <summary>How far a number of one to four digits shrinks to stay on the face.</summary>
    private static readonly Vector2[] NumberScales = [new(1, 1), new(0.84f, 0.92f), new(0.64f, 0.78f), new(0.52f, 0.68f)];

    /// <summary>
    /// The sparks grow from nothing and shrink back to nothing, so none pops in or out.
    /// </summary>
    private static readonly ParticleEffect Shimmer = new()
    {
        Rate = 4,
        Life = 0.6f,
        Shape = EmitterShape.Circle,
        Radius = (0.3f, 0.55f),
        Speed = 0.1f,
        Look = ParticleLook.Spark,
        Size = (0.3f, 0.5f),
        SizeOverLife = new((0, 0), (0.4f, 1), (1, 0)),
        Angle = 0,
        Spin = 60,
    };

    /// <summary>
    /// Arguments are evaluated from left to right, so Numbers has filled the array before it is
    /// passed on as the third one.
    /// </summary>
    public static SceneObject Plain(CoinLook look) => OnBoard(look, Numbers(look, out var numbers), numbers);

    public static SceneObject Rainbow(CoinLook look) =>
        OnBoard(look, [.. Emblem(CoinSigns.Star, look), new SceneObject("Shimmer").At(0, 0, -0.2f).With(new ParticleEmitter(Shimmer))], []);

    /// <summary>A key is dealt buried, so it also carries one on its rim for the player to dig towards.</summary>
    public static SceneObject Key()
    {
        var coin = OnBoard(CoinLook.Key, Emblem(CoinSigns.Key, CoinLook.DarkHidden), []);
        // Added after OnBoard has listed the renderers for BuriedPrint, so the rim's sign is not
        // among them. It hangs on the visual root, not on the body, and so does not take the
        // body's lean.
        coin.FindNamed("Visual")!.Holding(Wrapping.Sign(Wrapping.Part(CoinSigns.Key, Material.Default).Scaled(1.15f)));
        return coin;
    }

    public static SceneObject ForMenu(CoinLook look)
    {
        var body = Body(CoinMeshes.Body(look, MenuSegments), out _).Scaled(MenuScale).Holding(Numbers(look, out var numbers));
        foreach (var digit in numbers.SelectMany(number => number.DigitsMeshes.Concat(number.DigitsBackMeshes)))
            digit.Object.Add(new CloseUpDigit(digit));

        return new SceneObject("MenuCoin")
            .Holding(new SceneObject("Visual").As(out var visual).Holding(body))
            .Providing(new TransformableProvider())
            .Providing(new MainMenuCoin { VisualRoot = visual.Transform, Labels = [], NumberVisuals = numbers });
    }

    // The lean lies below the visual root, because flights and reactions leave both roots upright.
    private static SceneObject OnBoard(CoinLook look, IEnumerable<SceneObject> print, CoinNumberVisual[] numbers) => new SceneObject("Coin")
        .Holding(new SceneObject("Visual").As(out var visual).Holding(
            Body(CoinMeshes.Body(look), out var body).Turned(CoinShape.Lean, 0, 0).Holding(print)))
        .With(new BoxCollider { Size = new Vector3(2 * CoinShape.Radius, 2 * CoinShape.Radius, CoinShape.Step) }, out var collider)
        .With(new LiftOutline())
        .With(new BuriedPrint(visual.Transform, [.. visual.FindAllInTree<MeshRenderer>(includeInactive: true).Except([body])]))
        .OnLayer(Layers.TapObject)
        .Providing(new TransformableProvider())
        .Providing(new CoinProvider(new Coin { VisualRoot = visual.Transform, Labels = [], NumberVisuals = numbers, Collider = collider }))
        .Providing(CoinFeedback.For(visual, look.IsRainbow ? PrefabId.VfxRewardRainbowCoinLand : PrefabId.VfxRewardHighTierCoinLand))
        .Providing(CoinFeedback.Flash(body));

    private static SceneObject Body(Mesh mesh, out MeshRenderer renderer) =>
        new SceneObject("Body").With(new MeshRenderer(mesh, CoinMeshes.Paint), out renderer);

    private static SceneObject[] Emblem(Mesh sign, CoinLook look) =>
    [
        Print(new MeshRenderer(sign, CoinSigns.InkFor(look)), 0, isBack: false),
        Print(new MeshRenderer(sign, CoinSigns.InkFor(look)), 0, isBack: true),
    ];

    private static IEnumerable<SceneObject> Numbers(CoinLook look, out CoinNumberVisual[] numbers)
    {
        var ink = CoinSigns.InkFor(look);
        // The array is filled at once: a lazy query would make new digits each time it was read,
        // and the coin would then drive others than the scene shows. Index 0 gives one digit at
        // full size, index 3 four digits at 0.52 by 0.68.
        numbers = [.. NumberScales.Select((scale, index) => Number(index + 1, scale, ink))];
        return numbers.Select(number => number.NumberRoot);
    }

    private static CoinNumberVisual Number(int digits, Vector2 scale, Material ink)
    {
        // Hidden at first, because the layouts for one to four digits share the same place on the
        // face.
        var root = new SceneObject("Number").Scaled(scale.X, scale.Y, 1).Inactive();
        return new CoinNumberVisual { NumberRoot = root, DigitsMeshes = Row(isBack: false), DigitsBackMeshes = Row(isBack: true) };

        MeshRenderer[] Row(bool isBack)
        {
            var row = new MeshRenderer[digits];
            // Centres the row: two digits stand at -0.5 and 0.5 advances, three at -1, 0 and 1.
            // The 2f matters, as whole division would push even rows off centre.
            for (var i = 0; i < digits; i++)
                root.Holding(Print(row[i] = new MeshRenderer(null, ink), (i - (digits - 1) / 2f) * CoinSigns.Advance, isBack));
            return row;
        }
    }

    private static SceneObject Print(MeshRenderer sign, float x, bool isBack)
    {
        // The front print lies at negative z. The back one is mirrored in x and turned half round,
        // so its digits keep their order when seen from behind.
        var (side, depth) = (isBack ? -1 : 1, CoinShape.Thickness / 2);
        return new SceneObject("Sign").At(side * x, 0, -side * depth).Turned(0, isBack ? 180 : 0, 0).With(sign);
    }
}
