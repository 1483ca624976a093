namespace Tarnwick.Game;

/// <summary>A coin's number as one mesh a digit, most significant first, on both faces.</summary>
public sealed class CoinNumberVisual
{
    public required SceneObject NumberRoot { get; init; }
    public required MeshRenderer[] DigitsMeshes { get; init; }
    public required MeshRenderer[] DigitsBackMeshes { get; init; }
}
