/*
 * Moves the saved stage forward when the player's coins meet the next target. Init sets up a new
 * profile and catches up an old one without events. Run checks again in each pass of steady
 * gameplay, goes through as many stages as are reached, and treats the levels gained among them as
 * one level-up with one event. Stage and level live in the save data; Advance also copies the
 * level to the runtime data.
 */
namespace Tarnwick.Game;

/// <summary>Advances the stage and the player level while their targets are reached, and announces the checkpoints passed.</summary>
public sealed class ProgressSystem : IEcsInitSystem, IEcsRunSystem
{
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiCollectCurrencyService uiCollectCurrencyService = null!;
    private readonly CoinsLogic coinsLogic = null!;
    private readonly ProgressLogic progressLogic = null!;
    private readonly EcsPool<StageIndexChangedEvent> stageIndexChangedEvents = null!;
    private readonly EcsQuery<StageIndexChangedEvent> stageIndexChangedEventsQuery = null!;
    private readonly EcsQuery<DebugIncrementStageIndexRequest> debugIncrementStageIndexRequestQuery = null!;

    public void Init()
    {
        // Level 0 marks a profile that has not started; levels count from 1.
        if (saveData.PlayerLevel == 0)
        {
            (saveData.StageIndex, saveData.PlayerLevel) = (0, 1);
            BeginLevel();
            Report(ProgressionStatus.Start, saveData.PlayerLevel, saveData.StageIndex);
        }

        // A profile that lags behind its open numbers catches up without ceremony.
        while (progressLogic.IsNextTargetReached(saveData.StageIndex))
            Advance();
    }

    public void Run()
    {
        stageIndexChangedEventsQuery.RemoveAllEntities();
        if (runtimeData is { GameplayState: GameplayState.Gameplay, NextGameplayState: GameplayState.None })
        {
            ProcessDebugRequests();
            var levels = PassReachedStages();
            // Stays true until a later gameplay pass gains no level.
            runtimeData.Gameplay.IsLevelUpInProgress = levels > 0;
            if (levels > 0)
                LevelUp(levels);
        }

        // Stands outside the state check, so a request made in another state is dropped instead of
        // waiting for gameplay.
        debugIncrementStageIndexRequestQuery.RemoveAllEntities();
    }

    private void ProcessDebugRequests()
    {
        foreach (var _ in debugIncrementStageIndexRequestQuery)
        {
            EnterNextStage();
            // Raised for each step, real checkpoint or not, and with LevelsGained left unset.
            stageIndexChangedEvents.NewEntity();
        }
    }

    /// <summary>Returns how many of them were real checkpoints.</summary>
    private int PassReachedStages()
    {
        var levels = 0;
        while (progressLogic.IsNextTargetReached(saveData.StageIndex))
        {
            Advance();
            if (!progressLogic.CurrentProgressStageData.IsRealCheckPoint)
                continue;

            // Advance has already moved on, hence the minus one: arriving at level 4 on stage 12
            // completes 3 on 11 and starts 4 on 12.
            Report(ProgressionStatus.Complete, saveData.PlayerLevel - 1, saveData.StageIndex - 1);
            Report(ProgressionStatus.Start, saveData.PlayerLevel, saveData.StageIndex);
            levels++;
        }

        return levels;
    }

    private void LevelUp(int levels)
    {
        saveData.IsSetInitialSlotsSnapshot = false;
        saveData.CheckPointCoinsPacksSnapshot = coinsLogic.PrepareCoinsPacksSnapshot();
        BeginLevel();
        uiCollectCurrencyService.DisableResourceFakeCounter(this, ResourceType.Experience);
        stageIndexChangedEvents.NewEntity().LevelsGained = levels;
    }

    private void Advance()
    {
        EnterNextStage();
        runtimeData.PlayerLevel.Value = saveData.PlayerLevel;
    }

    private void EnterNextStage()
    {
        // The index goes first: CurrentProgressStageData looks it up, and would otherwise still
        // return the old stage's level.
        saveData.StageIndex++;
        saveData.PlayerLevel = progressLogic.CurrentProgressStageData.PlayerLevel;
    }

    private void BeginLevel() => (saveData.NextPlayerLevelProgressPercent, saveData.FailLevelChain) = (0, 0);

    private void Report(ProgressionStatus status, int playerLevel, int stageIndex) =>
        runtimeData.AnalyticEventsQueue.Enqueue(new ProgressAnalyticEventRequest(status, playerLevel, stageIndex));
}
