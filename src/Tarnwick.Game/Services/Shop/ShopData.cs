namespace Tarnwick.Game;

// TODO
/// <summary>The shop's tuning.</summary>
public sealed class ShopData : DataSection;
