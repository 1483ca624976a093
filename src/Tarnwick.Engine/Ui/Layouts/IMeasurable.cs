namespace Tarnwick.Engine;

/// <summary>Content that knows how much room it wants, such as a text or a row.</summary>
public interface IMeasurable
{
    /// <summary>Widths are settled first, so a height may depend on the rectangle's width.</summary>
    float PreferredLength(Axis axis);
}
