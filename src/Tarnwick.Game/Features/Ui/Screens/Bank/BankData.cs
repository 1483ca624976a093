namespace Tarnwick.Game;

/// <summary>What the bank screen shows, from the top down.</summary>
public sealed class BankData : DataSection
{
    public BankCellData[] BankCellDatas { get; init; } = [];
}

/// <summary>A group of items under a header. No item may stand in it twice.</summary>
public sealed record BankCellData
{
    public bool IsEnabled { get; init; } = true;

    /// <summary>A text key, or, like the <see cref="Description"/>, a text that is shown as it is.</summary>
    public string Header { get; init; } = "";

    public Color HeaderColor { get; init; } = Color.White;
    public string Description { get; init; } = "";
    public BankCellLook BankCellTemplate { get; init; }
    public BankCellItemData[] BankCellItemDatas { get; init; } = [];

    /// <summary>Given for free with the first purchase from this cell.</summary>
    public ShopItemType FirstPurchaseShopItem { get; init; }
}

/// <summary>A row of a cell: items that share a title and a look, in the order in which they are offered.</summary>
public sealed record BankCellItemData
{
    public ShopItemType[] ShopItemTypes { get; init; } = [];
    public BankItemLook BankCellItemTemplate { get; init; }

    /// <summary>The localization key of the title.</summary>
    public string Header { get; init; } = "";

    public bool IsPopular { get; init; }
    public bool IsIgnoreFirstPurchase { get; init; }
}

/// <summary>The templates of cells.</summary>
public enum BankCellLook
{
    Column,
    Grid,
}

/// <summary>The templates of items. <see cref="Gold"/> and <see cref="Free"/> are for grids, the others for columns.</summary>
public enum BankItemLook
{
    Gold,
    Free,
    NoAds,
    WelcomePack,
    Bundle,
    RichBundle,
}
