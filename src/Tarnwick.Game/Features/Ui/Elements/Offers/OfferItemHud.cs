namespace Tarnwick.Game;

/// <summary>A button of the menu's offer column, which opens its offer's screen.</summary>
public abstract class OfferItemHud : SceneComponent
{
    public required Button OfferButton { get; init; }

    public required UiScreenType ShowScreenType { get; init; }

    public Tween RaiseUpTween { get; set; }

    public virtual string ProductId => "";

    /// <summary>There is nothing to offer, and the button stays out of the column.</summary>
    public abstract bool IsOfferBuy { get; }

    /// <summary>Once in every mode.</summary>
    public abstract void Init();

    /// <summary>Every UI tick, shown or not.</summary>
    public virtual void UpdateView() { }

    protected override void OnEnable() => OfferButton.Clicked += OfferButton_OnClick;

    protected override void OnDisable() => OfferButton.Clicked -= OfferButton_OnClick;

    private void OfferButton_OnClick()
    {
        var product = ProductId[(ProductId.LastIndexOf('.') + 1)..];
        Shared<GameAnalyticsService>.Get().SendClickEvent(AnalyticScreens.Gameplay, $"{AnalyticButtons.WidgetButton}_{product}");
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        Shared<UiService>.Get().ShowScreen(ShowScreenType);
    }
}

/// <summary>A button that stays for as long as its offer's controller wants one.</summary>
public abstract class ControlledOfferItemHud(OfferType offerType) : OfferItemHud
{
    private IOfferController? offerController;

    public override bool IsOfferBuy => offerController is not { IsAvailableWidget: true };

    public override void Init() => offerController = Shared<OffersService>.Get().GetOfferController(offerType);
}

/// <summary>The button of the game without ads.</summary>
public sealed class NoAdsOfferItemHud() : ControlledOfferItemHud(OfferType.NoAds);

/// <summary>The button of the starter pack.</summary>
public sealed class StarterBundleOfferItemHud() : ControlledOfferItemHud(OfferType.StarterPack);
