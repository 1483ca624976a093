namespace Tarnwick.Game;

/// <summary>Measures the room that objects take up in the world.</summary>
public static class BoundsHelper
{
    /// <summary>Its collider's box; else its mesh's; else one around its position and every mesh below it.</summary>
    public static Bounds CalculateObjectBounds(Transform transform)
    {
        if (transform.Object.Find<BoxCollider>() is { } collider)
            return collider.Bounds;

        Vector3[] points = transform.Object.Find<MeshRenderer>() is { Mesh.Vertices.IsEmpty: false } own
            ? WorldPoints(own)
            : [transform.Position, .. transform.Object.FindAllInTree<MeshRenderer>().SelectMany(WorldPoints)];
        return Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    /// <summary>Carries over two corners only, so it is exact for a matrix that does not turn.</summary>
    public static Bounds TransformBoundsToWorldSpace(Bounds bounds, Matrix4x4 matrix) =>
        Bounds.Between(Vector3.Transform(bounds.Min, matrix), Vector3.Transform(bounds.Max, matrix));

    public static bool BoundsFullyContained(Bounds contained, Bounds container) =>
        Vector3.GreaterThanOrEqualAll(contained.Min, container.Min) && Vector3.LessThanOrEqualAll(contained.Max, container.Max);

    private static Vector3[] WorldPoints(MeshRenderer renderer) =>
        Array.ConvertAll(renderer.Mesh?.Vertices.ToArray() ?? [], vertex => renderer.Transform.TransformPoint(vertex.Position));
}
