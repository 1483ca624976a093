namespace Tarnwick.Engine;

/// <summary>How its object is treated by the layout of its parent.</summary>
public sealed class LayoutItem : LayoutComponent
{
    /// <summary>It keeps its own anchors and takes no room: a background, a badge.</summary>
    public bool IsIgnored { get; set => Set(ref field, value); }

    /// <summary>Above 0, its length in a row or column is this share of the room that the others leave.</summary>
    public float Share { get; set => Set(ref field, value); }
}
