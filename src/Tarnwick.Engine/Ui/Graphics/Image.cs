namespace Tarnwick.Engine;

/// <summary>A sprite, or without one a plain box of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The picture keeps its proportions, centred in the rectangle. A nine-sliced one always stretches.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Canvas units per picture unit in the border of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Mathf.Clamp01(value); } = 1;

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool IsFillReversed { get; set; }

    /// <summary>Where a band of light stands on its way across the picture; at 0 and at 1 it is out of sight.</summary>
    public float Shine { get; set; }

    public override bool IsOpaque => Sprite is null && Fill == ImageFill.None && Shine is <= 0 or >= 1 && Color.A >= 1;

    /// <summary>Where a picture of a given size is drawn, in the rectangle's space.</summary>
    public Rect PictureBounds(Vector2 pictureSize)
    {
        var bounds = this.Rect.Bounds;
        if (KeepsAspect && Sprite is { IsSliced: false })
        {
            var size = pictureSize * MathF.Min(bounds.Width / pictureSize.X, bounds.Height / pictureSize.Y);
            bounds = new Rect(bounds.Center - size / 2, size);
        }

        return Fill == ImageFill.Sliced ? FilledPart(bounds) : bounds;
    }

    /// <summary>The part of an area that a straight fill covers.</summary>
    public Rect FilledPart(Rect area)
    {
        if (Fill is ImageFill.None or ImageFill.Radial)
            return area;

        var axis = Fill == ImageFill.Vertical ? Axis.Y : Axis.X;
        var size = area.Size.With(axis, area.Size.Along(axis) * FillAmount);
        return new Rect(IsFillReversed ? area.Max - size : area.Min, size);
    }
}

/// <summary>How an image shows less than all of itself.</summary>
public enum ImageFill
{
    None,

    /// <summary>Cut off, growing from the left.</summary>
    Horizontal,

    /// <summary>Cut off, growing from the bottom.</summary>
    Vertical,

    /// <summary>A sector, growing clockwise from the top.</summary>
    Radial,

    /// <summary>Drawn shorter rather than cut off, so that a nine-sliced bar keeps its round end.</summary>
    Sliced,
}
