namespace Tarnwick.Engine;

/// <summary>Sizes its rectangle to what the text or layout beside it wants.</summary>
public sealed class ContentFit : LayoutComponent
{
    public bool FitsWidth { get; set => Set(ref field, value); }

    public bool FitsHeight { get; set => Set(ref field, value); }

    /// <summary>The least size that fitting gives.</summary>
    public Vector2 Least { get; set => Set(ref field, value); }

    /// <summary>The most size that fitting gives; a text that wants more wraps or shrinks within it.</summary>
    public Vector2 Most { get; set => Set(ref field, value); } = new(float.PositiveInfinity);

    internal void Apply(Axis axis)
    {
        if ((axis == Axis.X ? FitsWidth : FitsHeight) && Object.Find<IMeasurable>() is { } content)
            this.Rect.SetLength(axis, Math.Clamp(content.PreferredLength(axis), Least.Along(axis), Most.Along(axis)));
    }
}
