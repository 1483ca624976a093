namespace Tarnwick.Game;

/// <summary>The gold of a result screen that was still open when the game closed.</summary>
public static class UnpaidLevelReward
{
    public static void Pay(SaveData saveData, ResourcesController resources)
    {
        if (saveData.FinishedLevelReward == 0)
            return;

        // The owed amount already includes the streak's gold.
        resources.IncrementResourceValue(ResourceType.Gold, saveData.FinishedLevelReward, ResourcePlacement.RewardAfterCrash);
        resources.SetResourceValue(ResourceType.WinStreakGold, 0);
        saveData.FinishedLevelReward = 0;
    }
}
