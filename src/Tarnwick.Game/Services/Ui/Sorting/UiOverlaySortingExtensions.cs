namespace Tarnwick.Game;

/// <summary>What a lift adds to its object.</summary>
public enum UiOverlayTargets
{
    None = 0,
    CanvasOnly = 10,
    CanvasAndGraphicRaycaster = 20,
}

/// <summary>How far a lift reaches.</summary>
public enum UiOverlayScope
{
    None = 0,
    SelfOnly = 10,
    IncludeLinkedTargets = 20,
}

/// <summary>Lifts a piece of interface above the tutorial's overlay, and puts it back.</summary>
public static class UiOverlaySortingExtensions
{
    public const int SortingOrderOffset = 6000;

    private const float NewCanvasDelay = 0.01f;

    public static void ApplyOverlayUiSorting(this SceneObject target, UiOverlayTargets targets, UiOverlayScope scope)
    {
        if (target.Find<Canvas>() is { } canvas)
        {
            canvas.ApplyOverlaySortingToCanvas();
        }
        else
        {
            var added = target.Add(new Canvas());
            Tween.Delay(NewCanvasDelay, () =>
            {
                if (added.Exists)
                    added.ApplyOverlaySortingToCanvas();
            });
        }

        if (targets == UiOverlayTargets.CanvasAndGraphicRaycaster && target.Find<Raycaster>() is null)
            target.Add(new Raycaster());
        if (scope == UiOverlayScope.IncludeLinkedTargets)
            target.Find<UiOverlayLinkedTargets>()?.ApplyOverlayUiSortingToTargets();
    }

    /// <summary>Also takes away a canvas that the object had before its lift: a lasting one belongs on a wrapper.</summary>
    public static void RestoreUiSorting(this SceneObject target, UiOverlayTargets targets, UiOverlayScope scope)
    {
        // At once, since the tutorial's next step may lift the same object in this frame.
        if (targets == UiOverlayTargets.CanvasAndGraphicRaycaster)
            target.Find<Raycaster>()?.DestroyImmediately();
        target.Find<Canvas>()?.DestroyImmediately();
        if (scope == UiOverlayScope.IncludeLinkedTargets)
            target.Find<UiOverlayLinkedTargets>()?.RestoreUiSortingInTargets();
    }

    public static void ApplyOverlayUiSortingToTargets(this UiOverlayLinkedTargets linked) => linked.Shift(SortingOrderOffset);

    public static void RestoreUiSortingInTargets(this UiOverlayLinkedTargets linked) => linked.Shift(-SortingOrderOffset);

    public static void ApplyOverlaySortingToCanvas(this Canvas canvas)
    {
        (canvas.OverridesSorting, canvas.SortingLayer) = (true, SortingLayer.Ui);
        canvas.SortingOrder = canvas.RootCanvas.SortingOrder + SortingOrderOffset;
    }
}
