/*
 * Holds what the main game's two interface flows share: the board's HUD list and the rules for the
 * win streak and the end button. The derived systems call these from Init and Run.
 */
using static Tarnwick.Game.HudElementType;

namespace Tarnwick.Game;

/// <summary>What the main game's interface is in both editions.</summary>
public abstract class BoardUiFlowSystem : UiFlowSystem
{
    protected readonly StagesProgressData StagesProgressData = null!;
    protected readonly EcsQuery<NoMoreMoveRequest> NoMoreMoves = null!;

    protected static ReadOnlySpan<HudElementType> BoardElements =>
        [GameplayHint, CollectFlow, Announcers, GameProgress, SettingsButton, SoftResources, LivesLabel, GameplayActionsHud, Boosters];

    protected static ReadOnlySpan<HudElementType> WinStreakElements => [WinStreakCorePanel, WinStreakVault, WinStreakSoftResources];

    protected bool IsWinStreakUnlocked =>
        StagesProgressData.IsFeatureUnlocked(FeatureType.WinStreak, SaveData.PlayerLevel, RuntimeData.IsWinStreakEnabled);

    protected void MakeRoomForWinStreak(HudElementType neighbour) =>
        Services.Hud.GetHudElement<HudElement>(neighbour).IsAlternativeSlots = IsWinStreakUnlocked;

    /// <summary>
    /// Only shows; hiding is left to the caller, through WinStreakElements. The vault and its
    /// resources need a level of at least 1.
    /// </summary>
    protected void ShowWinStreak()
    {
        Show(WinStreakCorePanel);
        if (SaveData.WinSteakLevel > 0)
            Show(WinStreakVault, WinStreakSoftResources);
    }

    /// <summary>
    /// The button follows the pending request, and is left untouched unless the level is failed by
    /// hand.
    /// </summary>
    protected void UpdateEndLevelButton()
    {
        if (RuntimeData.IsManualFailedLevel)
            ShowWhile(!NoMoreMoves.IsEmpty(), EndLevelButton);
    }
}
