/*
 * Adds up signed tetrahedra, one for each index triple, so that the parts outside the mesh cancel
 * out wherever the origin lies.
 */
namespace Tarnwick.Game;

/// <summary>Measures closed meshes.</summary>
public static class MeshExtensions
{
    public static float Volume(this Mesh mesh)
    {
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            volume += SignedVolumeOfTriangle(Corner(i), Corner(i + 1), Corner(i + 2));
        // Triangles wound the other way give the same sum below zero.
        return MathF.Abs(volume);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>Of the tetrahedron between the triangle and the origin.</summary>
    public static float SignedVolumeOfTriangle(Vector3 p1, Vector3 p2, Vector3 p3) => Vector3.Dot(p1, Vector3.Cross(p2, p3)) / 6;
}
