/*
 * Measures solids by their triangles alone against the volume that geometry gives, within one per
 * cent to allow for facets and rounded edges.
 */
namespace Tarnwick.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The slab loses (4 - pi) * 0.5 * 0.5 at its rounded corners. The mirrored box keeps 2 * 1 * 3
    /// = 6 only if its triangles still face outwards under the negative scale.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (mesh => mesh.Sphere(1, 64), 4 * MathF.PI / 3),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, 64), 2 * MathF.PI),
        ["slab"] = (mesh => mesh.Slab(new Vector3(4, 1, 2), 0.5f, 0.02f), 8 - (4 - MathF.PI) / 4),
        ["mirrored box"] = (mesh => mesh.At(Vector3.One, new(20, 30, 40), new(-2, 1, 3)).RoundedBox(Vector3.One, 0.02f), 6),
        ["tube"] = (mesh => mesh.Tube([.. Enumerable.Range(0, 201).Select(OnCircle)], 0.2f, 48), 0.08f * MathF.PI * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle that faces inwards changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Shape(new MeshBuilder()).Build();

        // Each triangle spans a signed tetrahedron with the origin, a sixth of the triple product,
        // and these add up to the volume.
        var volume = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);

        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.01f);
    }

    /// <summary>
    /// Steps 0 and 200 fall on the same point, which closes the ring.
    /// </summary>
    private static Vector3 OnCircle(int step) => new(float.CosPi(step / 100f), float.SinPi(step / 100f), 0);
}
