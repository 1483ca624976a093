namespace Tarnwick.Game;

// TODO
/// <summary>What each reward id pays.</summary>
public sealed class RewardsLookup : DataSection;
