/*
 * Records the chosen date and level in the runtime data, then asks the game controller for a
 * switch to the single-level mode, with input blocked until the switch calls back.
 */
namespace Tarnwick.Game;

/// <summary>The way into a calendar level, from the board or from the menu.</summary>
public static class SingleLevelEntry
{
    public static void Begin(GoToSingleLevelModeRequest request, RuntimeData runtimeData, Services services, object inputBlocker)
    {
        runtimeData.Gameplay.SingleLevel.CurrentDate = request.Date;
        runtimeData.Gameplay.SingleLevel.CurrentLevelData = services.CalendarLevels.GetSingleLevelData(request.LevelId);
        runtimeData.NextGameplayState = GameplayState.PreparingProcess;
        // The callback gives this block back with the same blocker and type.
        services.Ui.DisableInput(inputBlocker, InputBlockType.All);
        Shared<GameController>.Get().ChangeGameMode(GameMode.SingleLevelGameplay, TransitionMode.Loading, () =>
        {
            services.Ui.EnableInput(inputBlocker, InputBlockType.All);
            runtimeData.Gameplay.Reset();
        });
    }
}
