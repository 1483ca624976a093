namespace Tarnwick.Game;

/// <summary>How the player came by an item. A store purchase has no value of its own, and counts as <see cref="Free"/>.</summary>
public enum OpenItemMethodType
{
    Free = 0,
    RewardedVideo = 1,
    SoftMoney = 2,
    HardMoney = 3,
    Restore = 10,
}
