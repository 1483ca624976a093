namespace Tarnwick.Game;

/// <summary>The chest of a calendar milestone.</summary>
public sealed class RewardCalendarChestScreen : BaseRewardChestScreen
{
    public override UiScreenType ScreenType => UiScreenType.RewardCalendarChest;
}

/// <summary>The chest of a place in the race.</summary>
public sealed class RewardCoinRaceChestScreen : BaseRewardChestScreen
{
    public override UiScreenType ScreenType => UiScreenType.RewardCoinRaceChest;
}
