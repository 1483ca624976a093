namespace Tarnwick.Game;

// TODO
/// <summary>The reward chests and the rewards' icons.</summary>
public sealed class RewardsData : DataSection;
