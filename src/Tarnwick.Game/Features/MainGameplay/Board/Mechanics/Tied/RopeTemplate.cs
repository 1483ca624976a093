using System.Collections.Concurrent;
using static Tarnwick.Game.Wrapping;

namespace Tarnwick.Game;

/// <summary>A twisted rope round a run of coins, tied in a bow. It passes either side of the top coin's number.</summary>
internal static class RopeTemplate
{
    private const float StrandRadius = 0.043f;
    private const float StitchLength = 0.04f;
    private const float TwistPerStitch = 48;

    private static readonly Color[] Strands = [Color.Hex(0xfff0c8), Color.Hex(0x9c5f26)];
    private static readonly Material Hemp = new() { Gloss = 0.05f };
    private static readonly ConcurrentDictionary<int, Mesh> Meshes = new();

    private static readonly EffectOnDestroy Snap =
        new() { EffectPrefabId = PrefabId.VfxReplaceCoins, EffectOffset = Vector3.Up / 2, SoundId = SoundId.RopeSnap };

    public static SceneObject Build(int coinsCount) => new SceneObject("Rope")
        .Holding(new SceneObject("Visual").As(out var visual)
            .Holding(Leaning(Part(Meshes.GetOrAdd(coinsCount, Lashing), Hemp, out var rope))))
        .Reacting(visual, rope)
        .Providing(Snap);

    private static Mesh Lashing(int coinsCount)
    {
        var mesh = new MeshBuilder();
        var end = LengthOf(coinsCount) / 2 + 0.02f;
        Twist(mesh, Hoop(CoinShape.Radius + 0.02f, 0));
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 At(float x, float y, float z) => new(side * x, y, z);
            Vector3 Flank(float y, float z) => At(0.43f, y, z);
            Twist(mesh, [Flank(-0.36f, -end), Flank(0.3f, -end), Flank(0.38f, 0.06f - end), Flank(0.38f, end), Flank(0, end)]);
            Vector3[] bow =
                [At(0, 0.62f, 0), At(0.16f, 0.68f, 0.15f), At(0.32f, 0.68f, 0.15f), At(0.35f, 0.64f, 0), At(0.2f, 0.64f, -0.04f)];
            mesh.Painted(Strands[0]).Tube([.. bow, bow[0]], StrandRadius * 1.15f, sides: 6);
            mesh.Tube([bow[0], At(0.1f, 0.6f, -0.13f), At(0.2f, 0.55f, -0.23f)], StrandRadius * 1.1f, sides: 6);
        }

        return mesh.Painted(Color.Hex(0xe0aa62)).At(0, 0.66f, 0).Sphere(0.1f, segments: 10).Build();
    }

    /// <summary>A pale and a dark strand, so that the rope shows on coins of any colour.</summary>
    private static void Twist(MeshBuilder mesh, Vector3[] corners)
    {
        var stitches = corners.Zip(corners.Skip(1)).SelectMany(leg => Stitch(leg.First, leg.Second)).ToArray();
        foreach (var (strand, color) in Strands.Index())
        {
            var path = stitches.Select((stitch, index) =>
            {
                var across = Vector3.Cross(stitch.Along, stitch.Point).Normalized;
                return stitch.Point + Quaternion.AngleAxis(index * TwistPerStitch + strand * 180, stitch.Along) * across * 0.024f;
            });
            mesh.Painted(color).Tube([.. path], StrandRadius, sides: 5);
        }
    }

    private static IEnumerable<(Vector3 Point, Vector3 Along)> Stitch(Vector3 from, Vector3 to)
    {
        var count = (int)MathF.Ceiling(Vector3.Distance(from, to) / StitchLength);
        return Enumerable.Range(0, count).Select(step => (Vector3.Lerp(from, to, (float)step / count), (to - from).Normalized));
    }
}
