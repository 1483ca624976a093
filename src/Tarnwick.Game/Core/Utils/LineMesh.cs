/*
 * Builds a strip mesh at start, with two vertices per point, one on either side of the line, and
 * mitred corners at the inner points.
 */
namespace Tarnwick.Game;

/// <summary>Gives its object's mesh renderer a flat line through points of the local xy plane.</summary>
public sealed class LineMesh : SceneComponent
{
    private const float LeastCosine = 0.0001f;

    public Vector3[] Points { get; init; } = [];
    public float LineWidth { get; init; } = 0.1f;

    /// <summary>How far the corner of a sharp turn may stick out.</summary>
    public float MiterLimit { get; init; } = 2;

    public Material Material
    {
        get => Renderer.Material;
        set => Renderer.Material = value;
    }

    private MeshRenderer Renderer => Object.Get<MeshRenderer>();

    protected override void OnStart()
    {
        // One point has no direction, and would also make the texture coordinate divide by zero.
        if (Points.Length < 2)
            return;

        var builder = new MeshBuilder();
        Renderer.Mesh = builder.Grid(Points.Length, 2, (point, side) => builder.Vertex(
            Points[point] + EdgeOffset(point) * (2 * side - 1), -Vector3.Forward, new Vector2(point / (Points.Length - 1f), side))).Build();
    }

    private Vector3 EdgeOffset(int point)
    {
        // Clamping gives an end point its only segment twice.
        var (before, after) = (Direction(Math.Max(point - 1, 0)), Direction(Math.Min(point, Points.Length - 2)));
        var middle = (before + after).Normalized;
        var isEnd = point == 0 || point == Points.Length - 1;
        // Dividing by the cosine keeps the width through a turn: at a right angle, 0.05 / 0.707 is
        // about 0.071. Near a reversal the cosine nears zero, so the length is capped at
        // MiterLimit, a distance and not a ratio.
        var length = isEnd ? LineWidth / 2 : MathF.Min(LineWidth / 2 / MathF.Max(Vector3.Dot(middle, after), LeastCosine), MiterLimit);
        return Vector3.Cross(middle, Vector3.Forward) * length;
    }

    private Vector3 Direction(int segment) => (Points[segment + 1] - Points[segment]).Normalized;
}
