/*
 * Builds the rope for a run of coins and caches its mesh by the number of coins. Lashing sets out
 * the paths: a hoop round the middle, a line along each side, and a bow on top. Twist winds two
 * strands round a path, using the short, even steps that Stitch cuts it into. Everything goes into
 * one MeshBuilder, with the colours painted into the mesh, so a rope is one part with one
 * material.
 */
using System.Collections.Concurrent;
using static Tarnwick.Game.Wrapping;

namespace Tarnwick.Game;

/// <summary>A twisted rope round a run of coins, tied in a bow. It passes either side of the top coin's number.</summary>
internal static class RopeTemplate
{
    private const float StrandRadius = 0.043f;
    private const float StitchLength = 0.04f;
    /// <summary>
    /// Degrees per stitch. A full turn takes 7.5 stitches, or about 0.3 along the rope.
    /// </summary>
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
        // Both sides come from one set of points, with x mirrored by At.
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 At(float x, float y, float z) => new(side * x, y, z);
            Vector3 Flank(float y, float z) => At(0.43f, y, z);
            // Up the front face, over the edge, along the top to the back and partly down it.
            // Staying at x = 0.43 leaves the middle of the coin clear.
            Twist(mesh, [Flank(-0.36f, -end), Flank(0.3f, -end), Flank(0.38f, 0.06f - end), Flank(0.38f, end), Flank(0, end)]);
            Vector3[] bow =
                [At(0, 0.62f, 0), At(0.16f, 0.68f, 0.15f), At(0.32f, 0.68f, 0.15f), At(0.35f, 0.64f, 0), At(0.2f, 0.64f, -0.04f)];
            // The first point is repeated to close the loop. The bow is a plain tube without
            // twist, a little thicker than a strand.
            mesh.Painted(Strands[0]).Tube([.. bow, bow[0]], StrandRadius * 1.15f, sides: 6);
            mesh.Tube([bow[0], At(0.1f, 0.6f, -0.13f), At(0.2f, 0.55f, -0.23f)], StrandRadius * 1.1f, sides: 6);
        }

        // The knot hides the point at height 0.62 where both loops and both tails begin.
        return mesh.Painted(Color.Hex(0xe0aa62)).At(0, 0.66f, 0).Sphere(0.1f, segments: 10).Build();
    }

    /// <summary>A pale and a dark strand, so that the rope shows on coins of any colour.</summary>
    /// <remarks>Plain loops, as the first rope of a game is built in the frame that deals it.</remarks>
    private static void Twist(MeshBuilder mesh, Vector3[] corners)
    {
        var (points, alongs) = Stitch(corners);
        for (var strand = 0; strand < Strands.Length; strand++)
        {
            var path = new Vector3[points.Length];
            for (var index = 0; index < path.Length; index++)
            {
                // The cross product gives a direction square to the leg. It is zero for a point in
                // line with the leg and the origin, so paths must pass round the origin.
                var across = Vector3.Cross(alongs[index], points[index]).Normalized;
                // The second strand is half a turn from the first: stitch 1 puts them at 48 and
                // 228 degrees. Their centres are 0.048 apart, less than two radii, so no gap shows
                // between them.
                path[index] = points[index] + Quaternion.AngleAxis(index * TwistPerStitch + strand * 180, alongs[index]) * across * 0.024f;
            }

            mesh.Painted(Strands[strand]).Tube(path, StrandRadius, sides: 5);
        }
    }

    /// <summary>Each leg from corner to corner in stitches: where each begins, and the leg's direction.</summary>
    private static (Vector3[] Points, Vector3[] Alongs) Stitch(Vector3[] corners)
    {
        var counts = new int[corners.Length - 1];
        var total = 0;
        // Rounding up keeps a stitch from being longer than StitchLength: a leg of 0.1 gets three
        // stitches of about 0.033. A leg of no length gets none, so the division by count below is
        // not reached.
        for (var leg = 0; leg < counts.Length; leg++)
            total += counts[leg] = (int)MathF.Ceiling(Vector3.Distance(corners[leg], corners[leg + 1]) / StitchLength);

        var points = new Vector3[total];
        var alongs = new Vector3[points.Length];
        var stitch = 0;
        for (var leg = 0; leg < counts.Length; leg++)
        {
            var (from, to, count) = (corners[leg], corners[leg + 1], counts[leg]);
            // The step never reaches the end of its leg, so a corner between two legs is added
            // once, by the leg that starts there.
            for (var step = 0; step < count; step++, stitch++)
                (points[stitch], alongs[stitch]) = (Vector3.Lerp(from, to, (float)step / count), (to - from).Normalized);
        }

        return (points, alongs);
    }
}
