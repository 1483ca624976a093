namespace Tarnwick.Tools;

/// <summary>The engine's 3D drawing on its own, without the game.</summary>
public static class WorldShots
{
    private static readonly Color[] Colors =
        [.. new uint[] { 0xff5a5f, 0xffb627, 0x3fa9f5, 0x5bd15b, 0xb56bff, 0xff8a3d, 0x2fd6c8, 0xff7ac6 }.Select(rgb => Color.Hex(rgb))];

    private static readonly Mesh Chip = new MeshBuilder().Lathe(
        [
            new(0, -0.1f), new(0.525f, -0.1f), new(0.525f, 0.05f), new(0.48f, 0.1f), new(0.39f, 0.1f, IsSharp: true),
            new(0.36f, 0.07f, Color.Hex(0xd8d8d8), IsSharp: true), new(0, 0.07f),
        ],
        segments: 28).Build();

    public static void Tray(Studio studio)
    {
        using var run = new HeadlessEngine(studio.Options);
        var wood = new MeshBuilder().Painted(Color.Hex(0xa96a38)).Slab(new Vector3(6.6f, 0.5f, 10.2f), 0.5f, 0.1f);
        var slots = Enumerable.Range(0, 15).Select(slot => new Vector3(1.25f * (slot % 5 - 2), 0.26f, 3.24f * (slot / 5 - 1))).ToList();
        foreach (var slot in slots)
            wood.Painted(Color.Hex(0x60351a)).At(slot).RoundedRect(new Vector2(1.15f, 3.1f), 0.35f);

        Stage(new SceneObject("Tray").With(new MeshRenderer(wood.Build(), new Material { Gloss = 0.1f })).Holding(
            slots.SelectMany((slot, index) => Enumerable.Range(0, 10).Select(place =>
                Coin(number: (index + place / 4) % 8 + 1).At(slot + new Vector3(0, 0.4f, 1.125f - 0.25f * place)).Turned(-50, 0, 0)))));
        run.Step();
        studio.Take("engine-tray");
    }

    public static void Effects(Studio studio)
    {
        using var run = new HeadlessEngine(studio.Options);
        var glass = new Material { Color = Color.Hex(0xaee9ff, 0.55f), Gloss = 1 };
        var coil = Enumerable.Range(0, 60).Select(i => new Vector3(0.4f * MathF.Cos(i / 2.5f), 0.4f * MathF.Sin(i / 2.5f), i / 45f - 0.7f));
        Stage(new SceneObject("Effects").Holding(
        [
            Coin(1).At(-2, 0, 5).With(new MeshOutline()),
            Coin(2).At(0, 0, 5).As(out var flashing),
            Coin(3).At(2, 0, 5).Holding(Solid(new MeshBuilder().RoundedBox(new Vector3(1.4f, 0.8f, 1.4f), 0.15f), glass)),
            Solid(new MeshBuilder().Painted(Colors[3]).Sphere(0.6f, 32)).At(-2, 0, 3),
            Solid(new MeshBuilder().Painted(Colors[5]).Tube([.. coil], 0.1f)).At(0, 0, 3),
            Solid(new MeshBuilder().Painted(Colors[4]).Torus(0.55f, 0.25f).Cylinder(0.2f, 1)).At(2, 0, 3),
            .. Enum.GetValues<ParticleLook>().Select((look, i) => new SceneObject().At(2 * (i % 3 - 1), 0, 0.7f - 2.2f * (i / 3)).With(
                new ParticleEmitter(new ParticleEffect { Look = look, Burst = 14, Speed = (0.6f, 1.8f), Size = 0.35f, Colors = Colors }))),
            Coin(8).With(new Trail { Colors = Colors, Width = 1, Life = 0.5f }).As(out var flying),
        ]));
        flashing.Get<MeshRenderer>().Emission = Color.Hex(0x606060);
        for (var frame = 0; frame < 30; frame++)
        {
            flying.At(frame / 6.5f - 2.4f, 0, MathF.Sin(frame / 10f) - 5);
            run.Step();
        }

        studio.Take("engine-effects");
    }

    private static void Stage(SceneObject subject) =>
        Scene.First.AddRange([subject, new SceneObject("Camera").At(0, 24, -6.4f).Turned(75, 0, 0).With(new Camera { FieldOfView = 30 })]);

    private static SceneObject Solid(MeshBuilder shape, Material? material = null) =>
        new SceneObject().With(new MeshRenderer(shape.Build(), material));

    private static SceneObject Coin(int number) => new SceneObject("Coin")
        .With(new MeshRenderer(Chip, new Material { Color = Colors[number - 1], Gloss = 0.6f }))
        .Holding(new SceneObject("Number").At(0, 0.08f, 0).Turned(90, 0, 0).With(new WorldText($"{number}", 0.55f)));
}
