namespace Tarnwick.Tests;

/// <summary>
/// A mesh's core is said to lie within it, so that a picture of the core shows the mesh in front of whatever lies behind: a window
/// painted in part leaves out what changes there. A point lies within a closed mesh where a line from it crosses the surface an odd
/// number of times, and is seen through the surface where the last of them faces out, as a culled back face would leave a hole.
/// </summary>
public sealed class MeshCoreTests
{
    // Nearly square to a core, through the faces of a coin or the top of the cushion, and slanted a little, so that no line runs
    // along an edge: the marks on a coin's rim stand apart from its body, and a cushion's seam lies in the plane of its core.
    private static readonly Vector3[] Ways = [Vector3.Normalize(new(0.013f, 0.021f, 1)), Vector3.Normalize(new(0.017f, 1, 0.011f))];

    [Fact]
    public void The_cores_of_the_home_screens_solids_lie_within_them_and_reach_most_of_the_way_out()
    {
        using var game = TestGame.InMenu(5);
        var cored = Renderer.All.OfType<MeshRenderer>().Where(renderer => renderer.Mesh is { Core.Length: > 0 })
            .Select(renderer => renderer.Mesh!).Distinct().ToList();

        // The cushion and the coin on it.
        Assert.Equal(2, cored.Count);
        foreach (var mesh in cored)
        {
            var core = mesh.Core.ToArray();
            var centre = core.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / core.Length;
            Assert.True(IsWithin(mesh, centre), $"The centre {centre} lies outside.");
            foreach (var point in core.Select((corner, i) => (corner, next: core[(i + 1) % core.Length]))
                .SelectMany(edge => (Vector3[])[edge.corner, Vector3.Lerp(edge.corner, edge.next, 0.5f)]))
            {
                Assert.True(IsWithin(mesh, point), $"{point} lies outside.");

                // Not so timid that it spares little: a little further out lies outside the mesh.
                Assert.False(IsWithin(mesh, centre + ((point - centre) * 1.3f)), $"{point} lies far within.");
            }
        }
    }

    [Fact]
    public void A_medals_core_keeps_within_its_flutes()
    {
        var medal = CoinMeshes.Body(CoinLook.Hidden with { IsMedal = true });
        Assert.All(medal.Core.ToArray(), corner => Assert.True(IsWithin(medal, corner), $"{corner} lies outside."));
    }

    private static bool IsWithin(Mesh mesh, Vector3 point)
    {
        var core = mesh.Core;
        var square = Vector3.Cross(core[1] - core[0], core[2] - core[0]);
        var (count, lastFacesOut) = Crossings(mesh, point, Ways.MaxBy(way => MathF.Abs(Vector3.Dot(way, square))));
        return count % 2 == 1 && lastFacesOut;
    }

    // A triangle faces the way of the cross product of its first two edges, as a closed mesh's triangles all face out.
    private static (int Count, bool LastFacesOut) Crossings(Mesh mesh, Vector3 from, Vector3 way)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var (count, last, facesOut) = (0, float.MinValue, false);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(way, ac);
            var det = Vector3.Dot(ab, across);
            if (MathF.Abs(det) < 1e-12f)
                continue;
            var toFrom = from - a;
            var u = Vector3.Dot(toFrom, across) / det;
            var up = Vector3.Cross(toFrom, ab);
            var v = Vector3.Dot(way, up) / det;
            var along = Vector3.Dot(ac, up) / det;
            if (u < 0 || v < 0 || u + v > 1 || along <= 0)
                continue;
            count++;
            if (along > last)
                (last, facesOut) = (along, Vector3.Dot(Vector3.Cross(ab, ac), way) > 0);
        }

        return (count, facesOut);
    }
}
