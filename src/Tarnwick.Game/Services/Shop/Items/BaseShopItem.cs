using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>Something that the player can buy. Data files name its kind in a first member, "Kind".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(ProductShopItem), "Product")]
[JsonDerivedType(typeof(CurrencyShopItem), "Currency")]
[JsonDerivedType(typeof(NoAdsShopItem), "NoAds")]
[JsonDerivedType(typeof(ResourcesShopItem), "Resources")]
public abstract class BaseShopItem
{
    public ShopItemType ShopItemType { get; init; }

    /// <summary>Can be bought again and again.</summary>
    public bool IsConsumable { get; init; }

    public Sprite? ShopItemSprite { get; init; }
    public required BaseCostValue CostValue { get; init; }

    /// <summary>Is offered again <see cref="ResetTimerInHour"/> after it was taken.</summary>
    public bool IsResettable { get; init; }

    public float ResetTimerInHour { get; init; }

    /// <summary>The player owns it.</summary>
    public virtual bool IsOpen => OpenedShopItems.Contains(ShopItemType);

    protected static AdsService Ads => Shared<AdsService>.Get();

    private static List<ShopItemType> OpenedShopItems => Shared<SettingsData>.Get().OpenedShopItems;

    /// <summary>Hands the item over, unless the player owns it already.</summary>
    public void Open(OpenItemMethodType openMethodType)
    {
        if (IsOpen)
            return;

        if (!IsConsumable && !IsResettable && !OpenedShopItems.Contains(ShopItemType))
        {
            OpenedShopItems.Add(ShopItemType);
            Shared<PlayerSettingsService>.Get().SaveSettings();
        }

        OpenInternal(openMethodType);
    }

    /// <summary>Ownership is written before the goods are saved, so for a purchase that was cut short it proves nothing.</summary>
    public void OpenNonConfirmed()
    {
        if (IsOpen)
            OpenInternal(CostValue.OpenMethodType);
        else
            Open(CostValue.OpenMethodType);
    }

    protected virtual void OpenInternal(OpenItemMethodType openMethodType)
    {
    }
}
