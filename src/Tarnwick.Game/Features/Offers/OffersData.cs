namespace Tarnwick.Game;

// TODO
/// <summary>When the offers appear.</summary>
public sealed class OffersData : DataSection;
