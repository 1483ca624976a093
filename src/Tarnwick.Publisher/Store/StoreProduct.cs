namespace Tarnwick.Publisher;

/// <summary>A product as the store offers it.</summary>
public sealed record StoreProduct(string Id, string PriceText, float Price, string CurrencyCode);
