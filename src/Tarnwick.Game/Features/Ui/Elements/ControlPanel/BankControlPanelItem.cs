namespace Tarnwick.Game;

/// <summary>The bank's tab, which unlocks at the end of its preview.</summary>
public sealed class BankControlPanelItem : IconControlPanelItem, IPreviewable
{
    public FeaturePreviewType FeaturePreviewType => FeaturePreviewType.Bank;
    public Vector2 Destination => IconImage.Transform.Position.XY;
    public string Description => "Bank";
    public Sprite? FeatureImage => IconImage.Sprite;
    public bool IsAvailable { get; set; }

    protected override bool CanShowPointer => false;

    public void UpdatePreviewData() => Unlock(isImmediate: false);
}
