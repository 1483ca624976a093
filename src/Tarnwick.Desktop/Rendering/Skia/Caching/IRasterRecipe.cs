namespace Tarnwick.Desktop;

/// <summary>All that a picture depends on, as a value: equal recipes share one raster.</summary>
internal interface IRasterRecipe
{
    /// <summary>Reads all that the picture needs from the scene, on the game's thread; the painting itself may run on another.</summary>
    Raster Plan();

    /// <summary>What it pictures has left the scene for good, so that it will not be asked for again.</summary>
    bool IsGone => false;
}
