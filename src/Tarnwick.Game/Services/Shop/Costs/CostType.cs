namespace Tarnwick.Game;

/// <summary>The ways to pay.</summary>
public enum CostType
{
    Coins = 0,
    Gems = 1,
    RewardedVideo = 2,
    Purchase = 3,
    Tickets = 4,
    Free = 5,
}
