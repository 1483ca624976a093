namespace Tarnwick.Engine;

/// <summary>Lets the root canvas beside it count in the units of a reference screen, whatever the window's size.</summary>
public sealed class CanvasScaler : SceneComponent
{
    public static Vector2 DefaultResolution => new(1080, 1920);

    public Vector2 ReferenceResolution { get; set; } = DefaultResolution;

    /// <summary>0 keeps the reference width, 1 its height. Without a value, whichever lets the whole reference fit.</summary>
    public float? Match { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceResolution;
        return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
    }
}
