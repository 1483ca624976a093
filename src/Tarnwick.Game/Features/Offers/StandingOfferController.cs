namespace Tarnwick.Game;

/// <summary>An offer without an end: it keeps its button in the menu, and pops up once a run.</summary>
public abstract class StandingOfferController(OfferType offerType, UiScreenType screenType) : IOfferController
{
    private bool isShown;

    // Only levels and purchases change it, and the service follows those itself.
    event Action? IOfferController.OnStateChanged
    {
        add { }
        remove { }
    }

    public OfferType OfferType => offerType;

    public UiScreenType ScreenType => screenType;

    public bool IsAvailableForceShow => IsAvailableWidget && !isShown;

    public abstract bool IsAvailableWidget { get; }

    protected static int PlayerLevel => Shared<RuntimeData>.Get().PlayerLevel.Value;

    public void Init() { }

    public void SetAsShown() => isShown = true;

    public void Shutdown() { }
}

/// <summary>Offers the game without ads, from the level at which they begin to interrupt.</summary>
public sealed class NoAdsOfferController() : StandingOfferController(OfferType.NoAds, UiScreenType.NoAds)
{
    public override bool IsAvailableWidget =>
        PlayerLevel >= MurrelGameConfig.Current.InterstitialAfterPlayerLevel && !Shared<AdsService>.Get().IsAdsRemoved;
}

/// <summary>Offers a choice of bundles, until the player has bought any of them.</summary>
public sealed class StarterPackOfferController() : StandingOfferController(OfferType.StarterPack, UiScreenType.StarterPack)
{
    private const int AfterPlayerLevel = 5;

    private static readonly HashSet<ShopItemType> Items =
        [ShopItemType.PickOneBundle1, ShopItemType.PickOneBundle2, ShopItemType.PickOneBundle3, ShopItemType.PickOneBundleAll];

    private static readonly Predicate<ShopItemType> IsItem = Items.Contains;

    private bool isBought;

    public override bool IsAvailableWidget => !IsBought() && PlayerLevel > AfterPlayerLevel;

    public bool IsBought() => isBought = isBought || Shared<SettingsData>.Get().OpenedShopItems.Exists(IsItem);
}
