namespace Tarnwick.Game;

/// <summary>An item that is sold through the store. By itself it gives nothing but its ownership.</summary>
public class ProductShopItem : BaseShopItem
{
    /// <summary>Null when the item is paid for in another way than through the store.</summary>
    public string? ProductId => (CostValue as InAppCostValue)?.ProductId;
}
