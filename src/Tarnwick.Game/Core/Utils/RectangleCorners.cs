namespace Tarnwick.Game;

/// <summary>An upright rectangle in space; its depth follows x.</summary>
public record struct RectangleCorners(Vector3 Min, Vector3 Max)
{
    public readonly Vector3 TopLeft => Min with { Y = Max.Y };
    public readonly Vector3 TopRight => Max;
    public readonly Vector3 BottomLeft => Min;
    public readonly Vector3 BottomRight => Max with { Y = Min.Y };
}
