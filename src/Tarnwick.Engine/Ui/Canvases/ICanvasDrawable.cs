namespace Tarnwick.Engine;

/// <summary>A component without a rectangle, such as particles, that is drawn among the graphics when it stands under a canvas.</summary>
public interface ICanvasDrawable
{
    /// <summary>Added to the order of its canvas or sorting group; at 0 it is drawn at its place in the tree.</summary>
    int SortingOrder { get; }
}
