/*
 * Lays out meshes, materials, particles and a trail in one scene and photographs them together.
 * Effects builds the objects with Solid and Coin, and Stage adds them to Scene.First with a
 * camera. The trail needs movement, so Effects then steps the engine frame by frame while it moves
 * one coin, and takes the picture at the end.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The engine's 3D drawing on its own, without the game.</summary>
public static class WorldShots
{
    private static readonly Color[] Colors =
        [.. new uint[] { 0xff5a5f, 0xffb627, 0x3fa9f5, 0x5bd15b, 0xb56bff, 0xff8a3d, 0x2fd6c8, 0xff7ac6 }.Select(rgb => Color.Hex(rgb))];

    public static void Effects(Studio studio)
    {
        using var run = new HeadlessEngine(studio.Options);
        var glass = new Material { Color = Color.Hex(0xaee9ff, 0.55f), Gloss = 1 };
        // A helix of radius 0.4: the last point, i = 59, lies at 23.6 radians, almost four turns,
        // and z climbs from -0.7 to about 0.61.
        var coil = Enumerable.Range(0, 60).Select(i => new Vector3(0.4f * MathF.Cos(i / 2.5f), 0.4f * MathF.Sin(i / 2.5f), i / 45f - 0.7f));
        // Columns stand at x = -2, 0 and 2. The particle looks fill rows of three from z = 0.7
        // downwards: i = 4 gives x = 0 and z = -1.5.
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
            // The coin moves before each step, so each frame adds a place to its path. It goes
            // from x = -2.4 to about 2.06.
            flying.At(frame / 6.5f - 2.4f, 0, MathF.Sin(frame / 10f) - 5);
            run.Step();
        }

        studio.Take("engine-effects");
    }

    /// <summary>
    /// From a height of 24, a tilt of 75 degrees meets the ground about 6.4 further on, so the
    /// camera at z = -6.4 looks at the origin.
    /// </summary>
    private static void Stage(SceneObject subject) =>
        Scene.First.AddRange([subject, new SceneObject("Camera").At(0, 24, -6.4f).Turned(75, 0, 0).With(new Camera { FieldOfView = 30 })]);

    private static SceneObject Solid(MeshBuilder shape, Material? material = null) =>
        new SceneObject().With(new MeshRenderer(shape.Build(), material));

    private static SceneObject Coin(int number) =>
        new SceneObject("Coin").Turned(60, 0, 0).With(new MeshRenderer(CoinMeshes.Body(CoinLook.OfNumber(number)), CoinMeshes.Paint));
}
