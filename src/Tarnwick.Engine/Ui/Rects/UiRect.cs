namespace Tarnwick.Engine;

/// <summary>
/// A transform with a rectangle that hangs from anchors in its parent's. Units are canvas units, y up.
/// Every value is right the moment it is set, also on an inactive object.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    public UiRect() => Refresh();

    /// <summary>The bottom left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point, as a fraction of the rectangle, that it is placed by and turns and scales around.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>What the rectangle is larger than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Bounds.Width; set => SetLength(Axis.X, value); }

    public float Height { get => Bounds.Height; set => SetLength(Axis.Y, value); }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    public Vector3 WorldCenter => TransformPoint(Bounds.Center.WithZ());

    internal bool IsLayoutQueued { get; set; }

    private Rect ParentBounds => Object?.Parent?.Transform is UiRect parent ? parent.Bounds : default;

    private Vector2 AnchorSpan => ParentBounds.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentBounds.Min + ParentBounds.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    public void SetLength(Axis axis, float length) => SizeDelta = sizeDelta.With(axis, length - AnchorSpan.Along(axis));

    /// <summary>Places the edges of one axis, each by its distance inwards from its anchor.</summary>
    public void SetInsets(Axis axis, float low, float high)
    {
        SizeDelta = sizeDelta.With(axis, -low - high);
        AnchoredPosition = anchoredPosition.With(axis, float.Lerp(low, -high, pivot.Along(axis)));
    }

    /// <summary>Asks for the layouts that depend on this rectangle or its content to run before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        if (Object is { IsActive: true })
            GameEngine.Current.Canvases.Layouts.Invalidate(this);
    }

    /// <summary>Runs the layouts of this tree now, even while it is inactive.</summary>
    public void RebuildLayout() => GameEngine.Current.Canvases.Layouts.RebuildTree(this);

    internal override void OnParentChanged()
    {
        base.OnParentChanged();
        Refresh();
    }

    internal override void OnChildrenChanged() => InvalidateLayout();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = (AnchorPoint + anchoredPosition).WithZ(base.LocalPosition.Z);
        var size = AnchorSpan + sizeDelta;
        var bounds = new Rect(-size * pivot, size);
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        if (Object is null)
            return;

        InvalidateLayout();
        foreach (var child in Object.Children)
            (child.Transform as UiRect)?.Refresh();
    }
}
