namespace Tarnwick.Engine;

// Solids stand around the y axis, and a texture lies on them as seen from above.
public sealed partial class MeshBuilder
{
    /// <summary>Turns a profile around the y axis, wholly or through an arc that is counted from x towards z.</summary>
    public MeshBuilder Lathe(ProfilePoint[] profile, int segments = 32, float fromDegrees = 0, float arcDegrees = 360)
    {
        var path = Enumerable.Range(0, segments + 1).Select(i => (Vector3.Zero, Heading(fromDegrees + arcDegrees * i / segments)));
        return Sweep([.. path], profile, new Vector2(2 * profile.Max(point => point.Out)));
    }

    public MeshBuilder Sphere(float radius, int segments = 16) => Lathe([.. Arc(0, 0, radius, -90, 90, segments / 2)], segments);

    public MeshBuilder Cylinder(float radius, float height, int segments = 24) => Lathe(
        [new(0, -height / 2), new(radius, -height / 2, IsSharp: true), new(radius, height / 2, IsSharp: true), new(0, height / 2)],
        segments);

    /// <summary>A ring that lies flat.</summary>
    public MeshBuilder Torus(float radius, float thickness, int segments = 24) =>
        Lathe([.. Arc(radius, 0, thickness / 2, -180, 180, 8)], segments);

    /// <summary>Sweeps a profile around a rounded rectangle of x by z, and leaves the middle open: a rim, a wall or a well.</summary>
    public MeshBuilder Extrude(Vector2 size, float cornerRadius, ProfilePoint[] profile, int cornerSegments = 6) =>
        Sweep(RoundedPath(size, cornerRadius, cornerSegments), profile, size);

    /// <summary>A flat rounded rectangle of x by z at a height, facing up.</summary>
    public MeshBuilder RoundedRect(Vector2 size, float cornerRadius, float y = 0, int cornerSegments = 6)
    {
        var first = vertices.Count;
        foreach (var (point, _) in RoundedPath(size, cornerRadius, cornerSegments))
            Vertex(point with { Y = y }, Vector3.Up, FromAbove(point, size));
        return Fan(first);
    }

    /// <summary>A centred box whose edges are all rounded alike.</summary>
    public MeshBuilder RoundedBox(Vector3 size, float radius, int segments = 3) => Slab(size, radius, radius, segments);

    /// <summary>A centred plate with round corners as seen from above, and a bevel along its top and bottom edges.</summary>
    public MeshBuilder Slab(Vector3 size, float cornerRadius, float bevel, int segments = 5)
    {
        var (plan, top) = (new Vector2(size.X, size.Z), size.Y / 2);
        ProfilePoint[] side = [.. Arc(-bevel, bevel - top, bevel, -90, 0, 3), .. Arc(-bevel, top - bevel, bevel, 0, 90, 3)];
        Extrude(plan, cornerRadius, side, segments);

        var lid = RoundedPath(plan - new Vector2(2 * bevel), MathF.Max(cornerRadius - bevel, 0), segments);
        foreach (var sign in (ReadOnlySpan<float>)[1, -1])
        {
            var first = vertices.Count;
            foreach (var (point, _) in lid)
                Vertex(point with { Y = sign * top }, sign * Vector3.Up, FromAbove(point, plan));
            Fan(first);
        }

        return this;
    }

    /// <summary>A round pipe along a path, with open ends. A texture runs along it in u and around it in v.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8)
    {
        var across = Vector3.Zero;
        return Grid(path.Count, sides + 1, (row, column) =>
        {
            var along = (path[Math.Min(row + 1, path.Count - 1)] - path[Math.Max(row - 1, 0)]).Normalized;

            // Each ring starts where the one before did, so that the pipe does not twist.
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            if (across == Vector3.Zero)
                across = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;

            var normal = Quaternion.AngleAxis(360f * column / sides, along) * across;
            Vertex(path[row] + normal * radius, normal, new Vector2(row / (path.Count - 1f), column / (float)sides));
        });
    }

    /// <summary>Profile points along a circle, with 0 degrees outwards and 90 upwards: a bevel.</summary>
    public static IEnumerable<ProfilePoint> Arc(float outwards, float y, float radius, float fromDegrees, float toDegrees, int segments) =>
        Enumerable.Range(0, segments + 1)
            .Select(i => Heading(float.Lerp(fromDegrees, toDegrees, i / (float)segments)) * radius)
            .Select(offset => new ProfilePoint(outwards + offset.X, y + offset.Z));

    private MeshBuilder Sweep((Vector3 Point, Vector3 Outwards)[] path, ProfilePoint[] profile, Vector2 textureSize)
    {
        var rings = WithNormals(profile).ToArray();
        return Grid(rings.Length, path.Length, (row, column) =>
        {
            var ((point, normal), (anchor, outwards)) = (rings[row], path[column]);
            var position = anchor + outwards * point.Out + Vector3.Up * point.Y;
            Vertex(position, outwards * normal.X + Vector3.Up * normal.Y, FromAbove(position, textureSize), point.Color);
        });
    }

    // Weighing by length keeps a long face flat up to its bevel.
    private static IEnumerable<(ProfilePoint Point, Vector2 Normal)> WithNormals(ProfilePoint[] profile)
    {
        for (var i = 0; i < profile.Length; i++)
        {
            var (before, after) = (Normal(Math.Max(i - 1, 0), i), Normal(i, Math.Min(i + 1, profile.Length - 1)));
            Vector2[] normals = profile[i].IsSharp ? [before, after] : [before + after];
            foreach (var normal in normals.Where(normal => normal != Vector2.Zero))
                yield return (profile[i], Vector2.Normalize(normal));
        }

        Vector2 Normal(int from, int to) => new(profile[to].Y - profile[from].Y, profile[from].Out - profile[to].Out);
    }

    private static (Vector3 Point, Vector3 Outwards)[] RoundedPath(Vector2 size, float radius, int cornerSegments)
    {
        var reach = new Vector3(size.X / 2 - radius, 0, size.Y / 2 - radius);
        var path = new List<(Vector3, Vector3)>();
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = Vector3.CopySign(reach, Heading(90 * corner + 45));
            for (var i = 0; i <= cornerSegments; i++)
            {
                var outwards = Heading(90 * corner + 90f * i / cornerSegments);
                path.Add((centre + outwards * radius, outwards));
            }
        }

        return [.. path, path[0]];
    }

    // Exact at quarter turns, so that seams close without a crack.
    private static Vector3 Heading(float degrees) => new(float.CosPi(degrees / 180), 0, float.SinPi(degrees / 180));

    private static Vector2 FromAbove(Vector3 point, Vector2 size) => new Vector2(point.X, -point.Z) / size + new Vector2(0.5f);
}
