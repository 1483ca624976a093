/*
 * Keeps the state of the win streak in the save data and starts a reward when enough slots have
 * been merged. Prepare picks a reward where none is chosen and sets up the panel; Process then
 * counts new merges and starts GiveReward once the target is met and nothing else is going on.
 * IncrementWinStreakLevelIfPossible and Reset put the reward index back to NoReward, which makes
 * Process return early. Refresh breaks off a running reward before it prepares afresh.
 */
namespace Tarnwick.Game;

/// <summary>Counts merges towards the win streak's rewards. Each level won in a row opens a richer pool of them.</summary>
public sealed partial class WinStreakLogic : IEcsLogicModule
{
    public const int MaxLevel = 3;

    /// <summary>
    /// One below the first index, so that PrepareNextWinStreakReward steps from it to 0.
    /// </summary>
    private const int NoReward = -1;

    private readonly StaticData data = null!;
    private readonly StagesProgressData stagesProgressData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly EcsPool<CountedMerge> countedMerges = null!;
    private readonly EcsQuery<Merge, MergeEndedEvent>.Exc<CountedMerge> newMergesQuery = null!;

    private WinStreakData Rules => data.Gameplay.WinStreak;

    public bool IsUnlocked =>
        stagesProgressData.IsFeatureUnlocked(FeatureType.WinStreak, saveData.PlayerLevel, runtimeData.IsWinStreakEnabled);

    private bool CanStartReward => services.Ui.IsNoActivity
        && runtimeData.GameplayState is GameplayState.LevelUp or GameplayState.Gameplay
        && !world.IsAlive(runtimeData.Gameplay.ActiveBoosterEntity);

    // Remote pools may be fewer than the streak's levels; the last one then serves the rest.
    private WinStreakRewardsPresetData[] Presets =>
        Rules.Rewards[Math.Clamp(saveData.WinSteakLevel, 1, Rules.Rewards.Length) - 1].Presets;

    // A profile may name a preset that the pools have lost since it was written.
    private WinStreakRewardData[] Preset =>
        Presets[saveData.WinStreakCurrentPresetIndex < Presets.Length ? saveData.WinStreakCurrentPresetIndex : 0].Rewards;

    /// <summary>
    /// As uint, -1 becomes a huge number, so one comparison rejects both NoReward and an index past
    /// the end.
    /// </summary>
    private bool HasPresetReward => (uint)saveData.WinStreakCurrentRewardIndex < Preset.Length;

    private WinStreakCorePanelHudElement Panel =>
        services.Hud.GetHudElement<WinStreakCorePanelHudElement>(HudElementType.WinStreakCorePanel);

    public void Prepare()
    {
        if (!IsUnlocked || saveData.WinSteakLevel <= 0)
        {
            Reset();
            return;
        }

        if (saveData.WinStreakCurrentPresetIndex >= Presets.Length)
            saveData.WinStreakCurrentPresetIndex = 0;
        if (saveData.WinStreakCurrentRewardIndex == NoReward)
            PrepareNextWinStreakReward();
        UpdateViewForCurrentWinStreak();
    }

    public void Refresh()
    {
        Cleanup();
        Prepare();
    }

    public void Process()
    {
        if (!IsUnlocked || saveData.WinSteakLevel <= 0 || saveData.WinStreakCurrentRewardIndex == NoReward)
            return;

        var target = GetCurrentWinStreakReward().MergesCountToReward;
        // The merges are taken even while the dots are held full, so those made during a
        // celebration are marked and dropped, not saved up for the next reward.
        if (TakeMergedSlotsCount() is > 0 and var merged && !areDotsHeldFull)
        {
            // Surplus is not carried over: 8 of 10 and a merge of 4 slots give 10.
            saveData.WinStreakMergesCount = Math.Min(saveData.WinStreakMergesCount + merged, target);
            UpdatePresentation();
        }

        if (saveData.WinStreakMergesCount >= target && !IsWinStreakRewardInProcess && CanStartReward)
            rewardRoutine = services.Coroutine.StartRoutine(GiveReward());
    }

    /// <summary>Rewards rest from here until the next <see cref="Prepare"/>.</summary>
    public void IncrementWinStreakLevelIfPossible()
    {
        if (!IsUnlocked)
            return;

        // At the top level the presets take turns instead: with two of them the index goes 0, 1,
        // 0.
        if (saveData.WinSteakLevel < MaxLevel)
            (saveData.WinSteakLevel, saveData.WinStreakCurrentPresetIndex) = (saveData.WinSteakLevel + 1, 0);
        else if (++saveData.WinStreakCurrentPresetIndex >= Presets.Length)
            saveData.WinStreakCurrentPresetIndex = 0;
        (saveData.WinStreakMergesCount, saveData.WinStreakCurrentRewardIndex) = (0, NoReward);
    }

    /// <summary>Ends the streak, and with it goes the gold in its vault.</summary>
    public void Reset()
    {
        (saveData.WinSteakLevel, saveData.LastWinStreakDynamicLevel, saveData.WinStreakCurrentPresetIndex) = (0, 0, 0);
        (saveData.WinStreakMergesCount, saveData.WinStreakCurrentRewardIndex) = (0, NoReward);
        runtimeData.Resources.SetResourceValue(ResourceType.WinStreakGold, 0);
    }

    public void UpdateWinStreakTimeLeft(WinStreakTimeLeftUpdateMode mode)
    {
        // Without an end date the subtraction gives null, which clears the time left just as a
        // disabled feature does.
        if (!stagesProgressData.IsFeatureEnabled(FeatureType.WinStreak, runtimeData.IsWinStreakEnabled)
            || runtimeData.WinStreakEndDate - GameTime.Now is not { } timeLeft)
        {
            runtimeData.WinStreakTimeLeft.Value = null;
            return;
        }

        var isOver = timeLeft <= TimeSpan.Zero;
        runtimeData.WinStreakTimeLeft.Value = isOver ? TimeSpan.Zero : timeLeft;
        // Other modes only refresh the time left; expiry, and the loss of the streak with it, is
        // left to calls with TimeLeftAndExpiration.
        if (mode != WinStreakTimeLeftUpdateMode.TimeLeftAndExpiration)
            return;

        runtimeData.IsWinStreakExpired = isOver;
        if (isOver)
            Reset();
    }

    public WinStreakRewardData GetCurrentWinStreakReward()
    {
        if (!saveData.IsFirstWinStreakRewardTaken)
            return Rules.FirstReward;
        // Writes to the profile: an index that fits no reward, NoReward included, becomes 0.
        if (!HasPresetReward)
            saveData.WinStreakCurrentRewardIndex = 0;
        return Preset[saveData.WinStreakCurrentRewardIndex];
    }

    /// <summary>The target of the reward on the panel, or 0 when there is none.</summary>
    public int GetCurrentMergesCountToReward()
    {
        // After MarkPaid the profile already names the next reward, whose target need not match
        // the dots on show.
        if (rewardInProcess is not null)
            return rewardInProcess.MergesCountToReward;

        // HasPresetReward is tested first so that a mere question does not turn NoReward into 0.
        var hasReward = !saveData.IsFirstWinStreakRewardTaken || (saveData.WinSteakLevel > 0 && HasPresetReward);
        return hasReward ? GetCurrentWinStreakReward().MergesCountToReward : 0;
    }

    public void UpdatePresentation() => Panel.UpdateView();

    private void PrepareNextWinStreakReward()
    {
        saveData.WinStreakCurrentRewardIndex++;
        // Past the last reward the preset begins again: with three, 2 steps to 3 and wraps to 0.
        if (!saveData.IsFirstWinStreakRewardTaken || !HasPresetReward)
            saveData.WinStreakCurrentRewardIndex = 0;
    }

    private void UpdateViewForCurrentWinStreak()
    {
        var reward = GetCurrentWinStreakReward();
        Panel.SetupReward(
            data.Ui.Gameplay.GetWinStreakRewardUiDataByRewardType(reward.RewardType).Icon,
            reward.RewardType == WinStreakRewardType.SoftCurrency ? "" : $"<size=35>+</size>{Amounts.Text(reward.RewardAmount)}");
    }

    private int TakeMergedSlotsCount()
    {
        var merged = 0;
        foreach (var merge in newMergesQuery)
        {
            // Counts slots, not merges: one merge of 3 slots adds 3. The mark added below takes it
            // out of newMergesQuery, so a later call does not count it again.
            merged += pools.Merges.Get(merge).MergedSlotsEntities.Length;
            countedMerges.Add(merge);
        }

        return merged;
    }
}
