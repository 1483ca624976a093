namespace Tarnwick.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>The running outline that covers this renderer.</summary>
    public MeshOutline? Outline { get; internal set; }
}
