namespace Tarnwick.Game;

/// <summary>The price panel above a coins offer.</summary>
public struct AdsWithTimerUiPanel
{
    public Image TimeLeftImage;
    public SceneObject AdIcon;
    public SceneObject FreeLabel;
    public SceneObject PayRoot;
    public LocalizedUiTextLabel PayLabel;
    public int PayCost;

    /// <summary>The offer.</summary>
    public PackedEntity LinkedEntity;
}
