namespace Tarnwick.Game;

/// <summary>The kinds of reward, and of reward chest.</summary>
public enum RewardType
{
    None = 0,
    Resource = 10,
    Booster = 20,
    InfinityLives = 50,
    NoAds = 60,
    SilverChest = 100,
}
