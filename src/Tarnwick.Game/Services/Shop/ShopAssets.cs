namespace Tarnwick.Game;

/// <summary>The shop items' entries in the asset catalog.</summary>
public static class ShopAssets
{
    public const string ShopItemsLabel = "ShopItems";

    public static void Register()
    {
        foreach (var (index, item) in Content.Load<BaseShopItem[]>("data/shop-items.json").Index())
            Assets.AddData($"{ShopItemsLabel}/{index}", () => item, ShopItemsLabel);
    }
}
