namespace Tarnwick.Game;

/// <summary>
/// The shop's spreadsheet of prices by item and by page. The shops sell what their own items say, so no rule reads it; it ships empty.
/// </summary>
public sealed class ShopData : GameConfigData
{
    private readonly Dictionary<ShopItemId, ShopItem> shopItems = [];
    private readonly Dictionary<ShopPageId, SoftCurrencySkinsPrice> softCurrencySkinsPrices = [];
    private readonly Dictionary<ShopItemId, SkinByAdsPrice> skinsByAdsPrices = [];

    public ShopItem[] ShopItemsLookup { get; init; } = [];
    public SoftCurrencySkinsPrice[] SoftCurrencySkinsPrices { get; init; } = [];
    public SkinByAdsPrice[] SkinsByAdsPrices { get; init; } = [];

    public override string ConfigCsvFile => nameof(ShopData);

    /// <summary>Of two rows with one id, the first counts.</summary>
    public override void Init()
    {
        Index(shopItems, ShopItemsLookup, row => row.Id);
        Index(softCurrencySkinsPrices, SoftCurrencySkinsPrices, row => row.Id);
        Index(skinsByAdsPrices, SkinsByAdsPrices, row => row.Id);
    }

    private static void Index<TId, TRow>(Dictionary<TId, TRow> index, TRow[] rows, Func<TRow, TId> idOf)
        where TId : notnull
    {
        index.Clear();
        foreach (var row in rows)
            index.TryAdd(idOf(row), row);
    }
}

/// <summary>One row of the shop's item prices.</summary>
public sealed record ShopItem(ShopItemId Id, string ItemName, string Icon, int Price, PriceType PriceType);

/// <summary>What a page of skins asks for a spin of the roulette, and what watching an ad adds.</summary>
public sealed record SoftCurrencySkinsPrice(ShopPageId Id, int[] RouletteSpinPrices, int AdsBonusValue);

/// <summary>How many ads a skin costs.</summary>
public sealed record SkinByAdsPrice(ShopItemId Id, int AdsCount);

/// <summary>A row of the shop's spreadsheet.</summary>
public enum ShopItemId
{
    None = 0,
}

/// <summary>A page of the shop's spreadsheet.</summary>
public enum ShopPageId
{
    None = 0,
}

/// <summary>What a row of the shop's spreadsheet is paid with.</summary>
public enum PriceType
{
    None = 0,
}

/// <summary>How the spreadsheet names a kind of product.</summary>
public enum ProductType
{
    None = 0,
}
