namespace Tarnwick.Publisher;

/// <summary>One payment. A store may leave the kind open, for the game to fill in before it confirms.</summary>
public sealed record PurchasedProduct(int Receipt, string Id, ProductKind? Kind);
