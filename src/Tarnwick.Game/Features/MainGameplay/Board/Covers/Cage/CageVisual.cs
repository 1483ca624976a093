namespace Tarnwick.Game;

/// <summary>The cage over a covered group.</summary>
public struct CageVisual
{
    /// <summary>The lock, which has the colour of its key.</summary>
    public MeshRenderer Renderer;
}
