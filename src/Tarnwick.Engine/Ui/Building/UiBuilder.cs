namespace Tarnwick.Engine;

/// <summary>The words that size and place an interface node. An axis that is stretched stays so until it is given a length.</summary>
public static class UiBuilder
{
    extension(SceneObject self)
    {
        public SceneObject Sized(float side) => self.Sized(side, side);

        public SceneObject Sized(float width, float height) => self.Wide(width).Tall(height);

        public SceneObject Wide(float width) => SetLength(self, Axis.X, width);

        public SceneObject Tall(float height) => SetLength(self, Axis.Y, height);

        /// <summary>Lays a point of the node on the same point of its parent, then shifts it; y counts up.</summary>
        public SceneObject Anchored(Vector2 point, float x = 0, float y = 0) => Pin(self, point, point, new Vector2(x, y));

        /// <summary>Lays the node's pivot, by default its centre, on a point of its parent: a badge on a corner.</summary>
        public SceneObject Pinned(Vector2 point, float x = 0, float y = 0) => Pin(self, point, self.Rect.Pivot, new Vector2(x, y));

        public SceneObject Pivoted(Vector2 pivot)
        {
            self.Rect.Pivot = pivot;
            return self;
        }

        public SceneObject Shifted(float x, float y)
        {
            self.Rect.AnchoredPosition += new Vector2(x, y);
            return self;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public SceneObject Stretched(Insets margin = default) =>
            self.StretchedWide(margin.Left, margin.Right).StretchedTall(margin.Top, margin.Bottom);

        public SceneObject StretchedWide(float left = 0, float? right = null) => Stretch(self, Axis.X, left, right ?? left);

        public SceneObject StretchedTall(float top = 0, float? bottom = null) => Stretch(self, Axis.Y, bottom ?? top, top);

        public SceneObject Clipped() => self.With(new UiClip());

        /// <summary>Taps end at this node's rectangle, instead of reaching what lies behind it.</summary>
        public SceneObject BlockingTaps()
        {
            (self.Find<Graphic>() ?? self.Add(new TapArea())).IsTapTarget = true;
            return self;
        }

        public SceneObject AsRow(float spacing = 0) => self.With(new StackLayout(Axis.X) { Spacing = spacing });

        public SceneObject AsColumn(float spacing = 0) => self.With(new StackLayout(Axis.Y) { Spacing = spacing });

        /// <summary>Of a row, column or grid.</summary>
        public SceneObject Padded(Insets padding) => Adjust(self, self.Get<Layout>(), layout => layout.Padding = padding);

        /// <summary>Of a row, column or grid.</summary>
        public SceneObject Aligned(Vector2 point) => Adjust(self, self.Get<Layout>(), layout => layout.Alignment = point);

        /// <summary>Of a row or column.</summary>
        public SceneObject StretchingChildren() => Adjust(self, self.Get<StackLayout>(), layout => layout.StretchesChildren = true);

        /// <summary>The node takes the size of its text or layout.</summary>
        public SceneObject FitContent(bool width = true, bool height = true) =>
            Adjust(self, Ensure<ContentFit>(self), fit => (fit.FitsWidth, fit.FitsHeight) = (width, height));

        /// <summary>The node takes the width of its text or layout, kept between two lengths.</summary>
        public SceneObject FitContentWide(float least, float most) =>
            Adjust(self, Ensure<ContentFit>(self), fit => (fit.FitsWidth, fit.Least, fit.Most) =
                (true, fit.Least.With(Axis.X, least), fit.Most.With(Axis.X, most)));

        /// <summary>The node takes the height of its text or layout, but no less than this.</summary>
        public SceneObject FitContentTall(float least) =>
            Adjust(self, Ensure<ContentFit>(self), fit => (fit.FitsHeight, fit.Least) = (true, fit.Least.With(Axis.Y, least)));

        /// <summary>The node takes a share of the room that its row or column has left.</summary>
        public SceneObject Flexible(float share = 1) => Adjust(self, Ensure<LayoutItem>(self), item => item.Share = share);

        public SceneObject IgnoringLayout() => Adjust(self, Ensure<LayoutItem>(self), item => item.IsIgnored = true);
    }

    private static T Ensure<T>(SceneObject node)
        where T : SceneComponent, new() => node.Find<T>() ?? node.Add(new T());

    private static SceneObject Adjust<T>(SceneObject node, T component, Action<T> change)
    {
        change(component);
        return node;
    }

    private static bool IsStretched(UiRect rect, Axis axis) => rect.AnchorMin.Along(axis) != rect.AnchorMax.Along(axis);

    private static void SetAnchors(UiRect rect, Axis axis, float min, float max) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.With(axis, min), rect.AnchorMax.With(axis, max));

    private static SceneObject Pin(SceneObject node, Vector2 anchor, Vector2 pivot, Vector2 offset)
    {
        var rect = node.Rect;
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.X, Axis.Y])
        {
            if (IsStretched(rect, axis))
                continue;

            SetAnchors(rect, axis, anchor.Along(axis), anchor.Along(axis));
            rect.Pivot = rect.Pivot.With(axis, pivot.Along(axis));
            rect.AnchoredPosition = rect.AnchoredPosition.With(axis, offset.Along(axis));
        }

        return node;
    }

    private static SceneObject SetLength(SceneObject node, Axis axis, float length)
    {
        var rect = node.Rect;
        if (IsStretched(rect, axis))
            SetAnchors(rect, axis, rect.Pivot.Along(axis), rect.Pivot.Along(axis));
        rect.SetLength(axis, length);
        return StopFitting(node, axis);
    }

    private static SceneObject Stretch(SceneObject node, Axis axis, float low, float high)
    {
        SetAnchors(node.Rect, axis, 0, 1);
        node.Rect.SetInsets(axis, low, high);
        return StopFitting(node, axis);
    }

    private static SceneObject StopFitting(SceneObject node, Axis axis) =>
        node.Find<ContentFit>() is { } fit
            ? node.FitContent(fit.FitsWidth && axis != Axis.X, fit.FitsHeight && axis != Axis.Y)
            : node;
}
