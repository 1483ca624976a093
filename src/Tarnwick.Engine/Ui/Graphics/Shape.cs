namespace Tarnwick.Engine;

/// <summary>A rounded box that needs no picture: what panels, buttons and bars are made of.</summary>
public sealed class Shape : Graphic
{
    /// <summary>The corner radius that makes a pill, or of a square a disc.</summary>
    public const float Pill = float.PositiveInfinity;

    public float CornerRadius { get; set; }

    /// <summary>The colour at the top, or at the centre of a radial gradient.</summary>
    public Color Fill { get; set; } = Color.White;

    /// <summary>The colour at the bottom or the rim; without one the shape is plain.</summary>
    public Color? FillEnd { get; set; }

    public bool IsRadial { get; set; }

    /// <summary>The stroke lies inside the rectangle.</summary>
    public float StrokeWidth { get; set; }

    public Color StrokeColor { get; set; } = Color.Black;

    public Shadow? Shadow { get; set; }

    public override bool IsOpaque => Radius == 0 && Color.A >= 1 && Fill.A >= 1 && FillEnd is not { A: < 1 };

    /// <summary>The corner radius as drawn: never more than the rectangle has room for.</summary>
    public float Radius => MathF.Max(0, MathF.Min(CornerRadius, MathF.Min(this.Rect.Width, this.Rect.Height) / 2));
}

/// <summary>A soft copy of a shape behind it. The offset counts y up; the blur is the width of the soft edge.</summary>
public readonly record struct Shadow(Color Color, Vector2 Offset, float Blur);
