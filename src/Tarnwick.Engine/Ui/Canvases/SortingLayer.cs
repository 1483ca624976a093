namespace Tarnwick.Engine;

/// <summary>The coarse step of the sorting order: a later layer covers an earlier one, whatever their orders.</summary>
public enum SortingLayer
{
    Default,
    Ui,
}
