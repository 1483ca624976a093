/*
 * Flattens the object trees of root canvases into one sorted list. CanvasSystem clears the list,
 * adds the roots that belong to it, then sorts. Adding walks a tree depth first and carries down a
 * scope, a half-filled DrawItem with layer, order, group, clip and raycaster, from which the entry
 * of each drawn component is copied.
 */
namespace Tarnwick.Engine;

/// <summary>All that one camera shows of the canvases, from back to front.</summary>
internal sealed class DrawList
{
    private static readonly Comparison<DrawItem> BackToFront = DrawItem.Compare;

    private readonly List<DrawItem> items = [];
    private readonly List<(ICanvasDrawable Drawable, int Order)> ownOrders = [];

    public ListView<DrawItem> Items => new(items);

    /// <summary>Drawables that are no part of the interface cannot tell when their order changes, so it is watched.</summary>
    public bool IsOutOfOrder
    {
        get
        {
            foreach (var (drawable, order) in ownOrders)
            {
                if (drawable.SortingOrder != order)
                    return true;
            }

            return false;
        }
    }

    public void Clear()
    {
        items.Clear();
        ownOrders.Clear();
    }

    public void Add(Canvas root) => Collect(root.Object, new DrawItem { Layer = root.SortingLayer, Order = root.SortingOrder });

    /// <summary>
    /// List.Sort is unstable, but PlaceInTree differs for every item, so equal orders keep the
    /// order of collection.
    /// </summary>
    public void Sort() => items.Sort(BackToFront);

    /// <summary>
    /// The scope is passed by value, so what a node imposes reaches its children but not its
    /// siblings.
    /// </summary>
    private void Collect(SceneObject node, DrawItem scope)
    {
        if (!node.IsActive || !TryEnter(node, ref scope))
            return;

        foreach (var component in node.Components)
        {
            if (!component.IsRunning || component is not (Graphic or ICanvasDrawable))
                continue;

            var drawable = component as ICanvasDrawable;
            // Under a canvas of order 10, a drawable whose own order is -1 sorts as 9, behind the
            // graphics of that scope.
            items.Add(scope with { Source = component, OwnOrder = drawable?.SortingOrder ?? 0, PlaceInTree = items.Count });
            if (drawable is not null)
                ownOrders.Add((drawable, drawable.SortingOrder));
        }

        foreach (var child in node.Children)
            Collect(child, scope);
    }

    /// <summary>Takes on what an object imposes on its tree; false when it hides the tree.</summary>
    private static bool TryEnter(SceneObject node, ref DrawItem scope)
    {
        if (node.Find<Canvas>() is { } canvas)
        {
            if (!canvas.IsRunning)
                return false;

            // Replaced, not inherited: without a running raycaster of its own, a nested canvas
            // takes no taps.
            scope = scope with { Raycaster = node.Find<Raycaster>() is { IsRunning: true } raycaster ? raycaster : null };
            if (canvas.OverridesSorting)
                scope = scope with { Layer = canvas.SortingLayer, Order = canvas.SortingOrder, Clip = null };
        }

        // Runs after the canvas step, so a sorting group on the same object overrides the canvas's
        // layer and order.
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case SortingGroup { IsRunning: true } sorting:
                    scope = scope with { Layer = sorting.SortingLayer, Order = sorting.SortingOrder };
                    break;
                case UiGroup { IsRunning: true } group:
                    // Linked before the scope takes the group on; the other way round, the group
                    // would become its own outer one.
                    group.Outer = scope.Group;
                    scope = scope with { Group = group };
                    break;
                case UiClip { IsRunning: true } clip:
                    clip.Outer = scope.Clip;
                    scope = scope with { Clip = clip };
                    break;
            }
        }

        return true;
    }
}
