namespace Tarnwick.Game;

/// <summary>A renderer whose tint can pulse without end. Times are in scaled seconds.</summary>
public struct Highlightable
{
    public Renderer Renderer;
    public Color TouchColor;
    public float TouchColoringStartDuration;
    public Ease TouchColoringStartEase;

    /// <summary>From the full colour to the next pulse; the fading runs within it.</summary>
    public float TouchColoringDuration;

    public float TouchColoringFinishDuration;
    public Ease TouchColoringFinishEase;
    public Tween HighlightSequence;
}

/// <summary>Starts the entity's highlight afresh.</summary>
public struct Highlighted;
