/*
 * Collects rectangles whose layout is out of date and settles them on a flush, or settles a tree
 * at once on request. An invalidated rectangle is traded for the outermost of its unbroken chain
 * of layouts, which is queued once. A run measures from the children up, then arranges from the
 * root down, for one axis after the other.
 */
namespace Tarnwick.Engine;

/// <summary>The layouts that are due. Nested layouts run as one, from the outermost: sizes travel up, then places travel down.</summary>
internal sealed class LayoutQueue
{
    // Layouts that keep changing each other must not hang the frame; what is left waits for the next one.
    private const int MaxRunsPerFlush = 10_000;

    private readonly Queue<UiRect> due = new();

    public int Runs { get; private set; }

    public void Invalidate(UiRect rect)
    {
        while (rect.Parent is UiRect parent && LayoutOf(parent) is not null)
            rect = parent;
        if (rect.IsLayoutQueued || (LayoutOf(rect) is null && FitOf(rect) is null))
            return;

        // Stays set until the run is over, so the sizes that the run itself changes do not queue
        // the same root again.
        rect.IsLayoutQueued = true;
        due.Enqueue(rect);
    }

    public void Flush()
    {
        for (var i = 0; i < MaxRunsPerFlush && due.TryDequeue(out var rect); i++)
        {
            // An inactive root is dropped, not kept for later.
            if (rect.Object.IsActive)
                Guard.Run((Queue: this, Root: rect), static job => job.Queue.Run(job.Root));
            rect.IsLayoutQueued = false;
        }
    }

    public void RebuildTree(UiRect root)
    {
        foreach (var node in root.Object.Tree())
        {
            // Rectangles directly under a layout are skipped, since the run of that layout reaches
            // them.
            if (node.Transform is UiRect rect && (rect == root || rect.Parent is not UiRect parent || LayoutOf(parent) is null))
                Run(rect);
        }
    }

    private static Layout? LayoutOf(UiRect rect) => rect.Object.Find<Layout>() is { IsEnabled: true } layout ? layout : null;

    private static ContentFit? FitOf(UiRect rect) => rect.Object.Find<ContentFit>() is { IsEnabled: true } fit ? fit : null;

    private static void Measure(UiRect rect, Axis axis)
    {
        if (LayoutOf(rect) is not null)
            VisitChildren(rect, axis, Measure);
        // Comes after the children, so that the fit measures their settled sizes.
        FitOf(rect)?.Apply(axis);
    }

    private static void Arrange(UiRect rect, Axis axis)
    {
        if (LayoutOf(rect) is not { } layout)
            return;

        layout.Apply(axis);
        VisitChildren(rect, axis, Arrange);
    }

    private static void VisitChildren(UiRect rect, Axis axis, Action<UiRect, Axis> visit)
    {
        foreach (var child in rect.Object.Children)
        {
            if (child is { IsActiveSelf: true, Transform: UiRect childRect })
                visit(childRect, axis);
        }
    }

    private void Run(UiRect root)
    {
        Runs++;
        // Widths are final before any height is measured, as wrapped text needs.
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.X, Axis.Y])
        {
            Measure(root, axis);
            Arrange(root, axis);
        }
    }
}
