namespace Tarnwick.Engine;

/// <summary>Gathers shapes into one mesh. Each shape takes the colour and the pose that were set last.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private Func<Vector3, Color> paint = _ => Color.White;
    private Matrix4x4 pose = Matrix4x4.Identity;
    private Matrix4x4 normalPose = Matrix4x4.Identity;

    public MeshBuilder Painted(Color color) => Painted(_ => color);

    /// <summary>Colours each vertex by where it lies in its own shape: gradients, stripes and baked shade.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> colorAt)
    {
        paint = colorAt;
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position, Vector3 eulerAngles = default, Vector3? scale = null)
    {
        pose = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(eulerAngles));
        Matrix4x4.Invert(pose, out var inverse);
        normalPose = Matrix4x4.Transpose(inverse);
        pose.Translation = position;
        return this;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        var tint = paint(position) * (color ?? Color.White);
        vertices.Add(new MeshVertex(Vector3.Transform(position, pose), Vector3.TransformNormal(normal, normalPose).Normalized, uv, tint));
        return vertices.Count - 1;
    }

    /// <summary>The corners may come in either order: the front is where their normals point. One without area is dropped.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face.LengthSquared() < 1e-16f)
            return this;

        var isClockwise = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, isClockwise ? b : c, isClockwise ? c : b);
        return this;
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var first = vertices.Count;
        foreach (var corner in corners)
            Vertex(corner, normal);
        return Fan(first);
    }

    /// <summary>A rectangle in the xy plane that faces minus z and shows a whole texture, or the given part of one.</summary>
    public MeshBuilder Quad(float width, float height, Rect? texturePart = null)
    {
        var part = texturePart ?? new Rect(0, 0, 1, 1);
        return Grid(2, 2, (row, column) => Vertex(
            new Vector3((column - 0.5f) * width, (0.5f - row) * height, 0),
            -Vector3.Forward,
            part.Min + new Vector2(column, row) * part.Size));
    }

    /// <param name="core">The corners in turn of a flat convex shape that the mesh is closed around, where one is known.</param>
    public Mesh Build(Vector3[]? core = null) => new([.. vertices], [.. indices], core);

    /// <summary>A sheet of triangles over the vertices that <paramref name="addVertex"/> adds, one for each row and column.</summary>
    public MeshBuilder Grid(int rows, int columns, Action<int, int> addVertex)
    {
        var first = vertices.Count;
        for (var i = 0; i < rows * columns; i++)
            addVertex(i / columns, i % columns);

        for (var row = 0; row + 1 < rows; row++)
        {
            for (var column = 0; column + 1 < columns; column++)
            {
                var corner = first + row * columns + column;
                Triangle(corner, corner + 1, corner + columns).Triangle(corner + 1, corner + columns + 1, corner + columns);
            }
        }

        return this;
    }

    private MeshBuilder Fan(int first)
    {
        for (var i = first + 1; i + 1 < vertices.Count; i++)
            Triangle(first, i, i + 1);
        return this;
    }
}
