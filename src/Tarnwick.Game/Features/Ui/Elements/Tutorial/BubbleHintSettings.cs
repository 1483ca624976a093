namespace Tarnwick.Game;

/// <summary>What a speech bubble says and where. A size or a colour that is left out is the bubble's own.</summary>
/// <param name="HintText">A localization key, whose text gets the highlight colour as its first value.</param>
public readonly record struct BubbleHintSettings(string HintText, Vector2 AnchorPosition)
{
    public Vector2 Size { get; init; }
    public Color BaseColor { get; init; }
    public Color HighlightColor { get; init; }
    public bool IsTailEnabled { get; init; }
    public Vector2 TailPosition { get; init; }

    /// <summary>Degrees, clockwise from pointing down.</summary>
    public float TailRotation { get; init; }
}
