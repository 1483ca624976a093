namespace Tarnwick.Game;

/// <summary>Gives a new profile its first gold, lives and boosters.</summary>
public sealed class InitialResourcesSystem : IEcsInitSystem
{
    private const string StartRewardId = "start";

    private readonly RewardsService rewardsService = null!;
    private readonly SaveData saveData = null!;

    public void Init()
    {
        if (saveData.IsStartResourcesWasGiven)
            return;

        rewardsService.ApplyReward(StartRewardId);
        saveData.IsStartResourcesWasGiven = true;
    }
}
