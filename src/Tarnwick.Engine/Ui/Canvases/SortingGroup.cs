namespace Tarnwick.Engine;

/// <summary>Gives all that is drawn in its tree one place in the sorting order, without being a canvas.</summary>
public sealed class SortingGroup : SceneComponent
{
    public SortingLayer SortingLayer { get; set => CanvasSystem.SetSorting(this, ref field, value); } = SortingLayer.Ui;

    public int SortingOrder { get; set => CanvasSystem.SetSorting(this, ref field, value); }
}
