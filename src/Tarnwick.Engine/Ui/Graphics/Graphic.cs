namespace Tarnwick.Engine;

/// <summary>Something that is drawn in its object's rectangle, while it is enabled and under a canvas.</summary>
public abstract class Graphic : SceneComponent
{
    /// <summary>Multiplies everything that the graphic draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>1 drains all colour.</summary>
    public float Greyness { get; set; }

    /// <summary>Its rectangle stops taps, however transparent it is, and hands them to the nearest control above it.</summary>
    public bool IsTapTarget { get; set; }

    /// <summary>For one that fills its canvas: it is drawn out over the margins of a window that is larger than the viewport.</summary>
    public bool CoversWindow { get; set; }

    /// <summary>
    /// Changes in every frame, as a picture that turns without end: the first such picture of a canvas is laid on a plane of its
    /// own, between what is drawn before it and after it, which are kept and not painted again for it.
    /// </summary>
    public bool KeepsMoving { get; set; }

    /// <summary>Every pixel of its rectangle is painted over whole, so that nothing under it shows.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>For a graphic whose preferred size has changed.</summary>
    protected void InvalidateLayout() => (Object?.Transform as UiRect)?.InvalidateLayout();
}
