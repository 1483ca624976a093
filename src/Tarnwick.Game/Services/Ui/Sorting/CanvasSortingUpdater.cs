namespace Tarnwick.Game;

/// <summary>Stands beside a screen, and moves its nested canvases and sorting groups along with the screen's order.</summary>
public sealed class CanvasSortingUpdater : SceneComponent
{
    private int increasedSorting;

    public IReadOnlyList<Canvas> ChildCanvases { get; init; } = [];
    public IReadOnlyList<SortingGroup> SortingGroups { get; init; } = [];

    public void UpdateSorting(int sortingOrder) => Shift(increasedSorting = sortingOrder);

    public void RevertSorting()
    {
        Shift(-increasedSorting);
        increasedSorting = 0;
    }

    private void Shift(int by)
    {
        foreach (var group in SortingGroups)
            group.SortingOrder += by;
        foreach (var canvas in ChildCanvases.Where(canvas => !canvas.IsRoot))
            canvas.SortingOrder += by;
    }
}
