/*
 * Applies the start reward once per profile: the flag in the save data is set after the reward is
 * given, and later calls stop at it.
 */
namespace Tarnwick.Game;

/// <summary>Gives a new profile its first gold, lives and boosters.</summary>
public sealed class InitialResourcesSystem : IEcsInitSystem
{
    private readonly RewardsService rewardsService = null!;
    private readonly SaveData saveData = null!;

    public void Init() => GiveStartResourcesIfNeeded();

    private void GiveStartResourcesIfNeeded()
    {
        if (saveData.IsStartResourcesWasGiven)
            return;

        rewardsService.ApplyReward(RewardId.Start);
        saveData.IsStartResourcesWasGiven = true;
    }
}
