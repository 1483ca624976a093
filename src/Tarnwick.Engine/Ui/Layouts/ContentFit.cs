namespace Tarnwick.Engine;

/// <summary>Sizes its rectangle to what the text or layout beside it wants.</summary>
public sealed class ContentFit : LayoutComponent
{
    public bool FitsWidth { get; set => Set(ref field, value); }

    public bool FitsHeight { get; set => Set(ref field, value); }

    internal void Apply(Axis axis)
    {
        if ((axis == Axis.X ? FitsWidth : FitsHeight) && Object.Find<IMeasurable>() is { } content)
            this.Rect.SetLength(axis, content.PreferredLength(axis));
    }
}
