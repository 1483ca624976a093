namespace Tarnwick.Engine;

/// <summary>
/// Places the children that are switched on, anchored to its top left corner. It runs only when a size or the children change,
/// so they can be moved and scaled freely in between.
/// </summary>
public abstract class Layout : LayoutComponent, IMeasurable
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.Center;

    protected ListView<UiRect> Items => new(items);

    public float PreferredLength(Axis axis)
    {
        CollectItems();
        return ContentLength(axis) + Padding.Total.Along(axis);
    }

    internal void Apply(Axis axis)
    {
        CollectItems();
        foreach (var item in items)
        {
            var size = item.Size;
            (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
        }

        Arrange(axis, this.Rect.Size.Along(axis) - Padding.Total.Along(axis));
    }

    /// <summary>What the items need, without the padding.</summary>
    protected abstract float ContentLength(Axis axis);

    protected abstract void Arrange(Axis axis, float room);

    /// <summary>How much of the spare room goes before the content, counted from the left or the top.</summary>
    protected float Lead(Axis axis, float spare) => spare * (axis == Axis.X ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Puts an item's left or top edge at a distance from that side of the padded area.</summary>
    protected void Place(UiRect item, Axis axis, float start)
    {
        var position = axis == Axis.X
            ? Padding.Left + start + item.Width * item.Pivot.X
            : -(Padding.Top + start + item.Height * (1 - item.Pivot.Y));
        item.AnchoredPosition = item.AnchoredPosition.With(axis, position);
    }

    private void CollectItems()
    {
        items.Clear();
        foreach (var child in Object.Children)
        {
            var isIgnored = child.Find<LayoutItem>() is { IsEnabled: true, IsIgnored: true };
            if (!isIgnored && child is { IsActiveSelf: true, Transform: UiRect rect })
                items.Add(rect);
        }
    }
}
