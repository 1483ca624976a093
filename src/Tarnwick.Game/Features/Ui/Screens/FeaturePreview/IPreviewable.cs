namespace Tarnwick.Game;

/// <summary>An item of the HUD that is presented to the player when it unlocks.</summary>
public interface IPreviewable
{
    FeaturePreviewType FeaturePreviewType { get; }

    /// <summary>Where its icon flies, in the interface's world.</summary>
    Vector2 Destination { get; }

    /// <summary>A localization key.</summary>
    string Description { get; }

    /// <summary>Set once the feature has been presented.</summary>
    bool IsAvailable { get; set; }

    /// <summary>Whether it asks for its preview by itself.</summary>
    bool ReadyForPreview => false;

    /// <summary>Shows and records the item as unlocked.</summary>
    void UpdatePreviewData();
}
