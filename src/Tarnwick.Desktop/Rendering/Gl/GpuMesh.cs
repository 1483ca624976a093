using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>One drawing of a mesh, laid out as the vertex shader reads it.</summary>
public record struct MeshInstance(Matrix4x4 ToWorld, Color Color, Color Emission)
{
    /// <summary>1 for lit, 0 for unlit.</summary>
    public float Lit { get; init; }

    /// <summary>How far each vertex moves out along its normal.</summary>
    public float Swell { get; init; }

    /// <summary>1 hides what is behind as far as the alpha says; 0 only adds light.</summary>
    public float Cover { get; init; } = 1;

    /// <summary>1 to use the mesh's own colours, 0 to ignore them.</summary>
    public float VertexColors { get; init; } = 1;
}

/// <summary>A mesh's buffers on the graphics card.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint instanceBuffer;
    private uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer, instanceBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(vertexBuffer, firstLocation: 0, sizeof(MeshVertex), divisor: 0, [3, 3, 2, 4]);
        Describe(instanceBuffer, firstLocation: 4, sizeof(MeshInstance), divisor: 1, [4, 4, 4, 4, 4, 4, 4]);
        Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public void Fill(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, instanceBuffer]);
    }

    private void Describe(uint buffer, uint firstLocation, int stride, uint divisor, ReadOnlySpan<int> floatCounts)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var (location, offset) = (firstLocation, 0);
        foreach (var count in floatCounts)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, normalized: false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += count * sizeof(float);
        }
    }
}
