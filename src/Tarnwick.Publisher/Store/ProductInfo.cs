namespace Tarnwick.Publisher;

/// <summary>A product as the game describes it to the store.</summary>
public sealed record ProductInfo(string Id, ProductKind Kind);

/// <summary>Whether a product is used up, or owned for good.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
}
