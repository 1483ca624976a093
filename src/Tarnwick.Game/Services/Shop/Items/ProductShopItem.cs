namespace Tarnwick.Game;

/// <summary>An item that is sold through the store. By itself it gives nothing but its ownership.</summary>
public class ProductShopItem : BaseShopItem;
