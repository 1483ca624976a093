namespace Tarnwick.Desktop;

/// <summary>All that a picture depends on, as a value: equal recipes share one raster.</summary>
internal interface IRasterRecipe
{
    Raster Paint();

    /// <summary>What it pictures has left the scene for good, so that it will not be asked for again.</summary>
    bool IsGone => false;
}
