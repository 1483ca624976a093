using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>One mesh that is refilled with each trail's ribbon in turn.</summary>
internal sealed class RibbonMesh(GL gl)
{
    private readonly GpuMesh mesh = new(gl, Mesh.Quad);
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>The ribbon faces the eye, and shows the middle column of its texture along its whole length.</summary>
    public GpuMesh Of(Trail trail, Vector3 eye)
    {
        vertices.Clear();
        indices.Clear();
        var points = trail.Points;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, (width, color)) = (points[i].Position, trail.LookAt(i));
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(along, eye - position).Normalized * width / 2;
            vertices.Add(new MeshVertex(position - across, Vector3.Up, new Vector2(0.5f, 0), color));
            vertices.Add(new MeshVertex(position + across, Vector3.Up, new Vector2(0.5f, 1), color));
            if (i > 0)
                indices.AddRange(2 * i - 2, 2 * i - 1, 2 * i, 2 * i, 2 * i - 1, 2 * i + 1);
        }

        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        return mesh;
    }
}
