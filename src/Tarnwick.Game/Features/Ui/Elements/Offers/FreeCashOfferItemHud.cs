namespace Tarnwick.Game;

/// <summary>The button of an offer of free gold.</summary>
public sealed class FreeCashOfferItemHud : BaseOfferItemHud<FreeCash>, IPreviewable
{
    public override string ProductId => "free_cash";

    public FeaturePreviewType FeaturePreviewType => FeaturePreviewType.FreeCash;

    public Vector2 Destination => Transform.Position.XY;

    public string Description => "Free Cash";

    public bool IsAvailable { get; set; }

    protected override string ActiveText => "";

    public void UpdatePreviewData()
    {
        var opened = Shared<SaveData>.Get().OpenedFeatures;
        if (!opened.Contains(FeaturePreviewType))
            opened.Add(FeaturePreviewType);
    }
}
