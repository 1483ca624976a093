namespace Tarnwick.Game;

// TODO
/// <summary>The daily track of rewards, and the timed one.</summary>
public sealed class DailyRewardsData : DataSection;
