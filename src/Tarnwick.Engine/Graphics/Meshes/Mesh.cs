namespace Tarnwick.Engine;

/// <summary>A corner of a mesh. Texture coordinates run from the picture's top left corner.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles that never change, whose fronts wind clockwise. Keep one in a static field: all who share it are drawn in one call.
/// </summary>
/// <param name="core">The corners in turn of a flat convex shape within the mesh, which is closed around it: wherever the shape is
/// seen, the mesh's surface is seen in front of it. Empty where none is known.</param>
public sealed class Mesh(MeshVertex[] vertices, int[] indices, Vector3[]? core = null)
{
    /// <summary>A unit square in the xy plane that faces a camera looking along z.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Quad(1, 1).Build();

    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public ReadOnlySpan<Vector3> Core => core;

    /// <summary>Whether every vertex's colour is opaque.</summary>
    public bool IsOpaque { get; } = vertices.All(vertex => vertex.Color.A >= 1);

    /// <summary>No vertex lies further from the origin.</summary>
    public float Radius { get; } = vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();

    /// <summary>The way a flat mesh faces, so that it can be skipped whole when seen from behind; null for any other.</summary>
    public Vector3? Facing { get; } =
        vertices is [var first, ..] && vertices.All(vertex => vertex.Normal == first.Normal) ? first.Normal : null;
}
