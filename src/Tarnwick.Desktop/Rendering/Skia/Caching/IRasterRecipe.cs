namespace Tarnwick.Desktop;

/// <summary>All that a picture depends on, as a value: equal recipes share one raster.</summary>
internal interface IRasterRecipe
{
    Raster Paint();
}
