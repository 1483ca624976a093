namespace Tarnwick.Game;

/// <summary>The button of an offer of free gold.</summary>
public sealed class FreeCashOfferItemHud : BaseOfferItemHud<FreeCash>, IPreviewable
{
    public override string ProductId => "free_cash";

    public FeaturePreviewType FeaturePreviewType => FeaturePreviewType.FreeCash;

    public Vector2 Destination => Transform.Position.XY;

    public string Description => "Free Cash";

    public bool IsAvailable { get; set; }

    /// <summary>The player's word for free, in place of the base's English one.</summary>
    protected override string WaitingText => Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.Free).Text;

    protected override string ActiveText => "";

    public void UpdatePreviewData()
    {
        var opened = Shared<SaveData>.Get().OpenedFeatures;
        if (!opened.Contains(FeaturePreviewType))
            opened.Add(FeaturePreviewType);
    }
}
