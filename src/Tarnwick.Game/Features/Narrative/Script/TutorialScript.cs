namespace Tarnwick.Game;

/// <summary>Everything that the game teaches, scene by scene and most pressing first.</summary>
internal static partial class TutorialScript
{
    private const string AnalyticsEvent = "tutorial";
    private const string TapToContinue = "tutorial_tap_to_continue";

    public static SceneObject MainGameplay() => NarrativeData.Build(
    [
        .. FirstBoard(),
        FirstDeal(),
        BoosterIntroduction(SequenceId.UnlockShuffleBooster, BoosterType.Shuffle, UiScreenType.ShuffleBoosterUnlocked),
        BoosterIntroduction(SequenceId.UnlockHammerBooster, BoosterType.Hammer, UiScreenType.HammerBoosterUnlocked),
        BoosterIntroduction(SequenceId.UnlockFreeMoveBooster, BoosterType.FreeMove, UiScreenType.FreeMoveBoosterUnlocked),
        .. MechanicIntroductions(),
        Calendar(GameplayState.Gameplay),
        WinStreakOnTheBoard(),
        RateUs(GameplayState.Gameplay),
        .. WaysOut(),
    ]);

    public static SceneObject MainMenu() => NarrativeData.Build(
        WinStreakNews(),
        Calendar(GameplayState.MainMenu),
        WinStreakInTheMenu(),
        RateUs(GameplayState.MainMenu));

    public static SceneObject SingleLevel() => NarrativeData.Build([ReverseIntroduction(), .. MechanicIntroductions()]);

    /// <summary>The mode rests in that state, with no screen about and no level-up on its way.</summary>
    private static NarrativeTrigger[] IdleIn(GameplayState state) =>
        [new GameplayStateTrigger(state), new UiHasNoActivity(), new NoStageIndexChangedEventTrigger()];

    private static SendAnalyticsEventAction Report(string step) => new(AnalyticsEvent, step);

    /// <summary>A bubble over the dimmed game, so far below the top of the screen.</summary>
    /// <param name="tailX">Where on its upper edge it points up at its subjects.</param>
    private static ShowFullScreenTutorialHintAction Bubble(string text, float depth, float? tailX = null, params HudElementType[] subjects)
    {
        var settings = new BubbleHintSettings(text, new Vector2(0, -depth))
        {
            IsTailEnabled = tailX is not null,
            TailPosition = new Vector2(tailX ?? 0, TutorialHintTemplates.TailAboveBubble),
            TailRotation = 180,
        };
        return new(settings, TapToContinue) { IsFadeNeeded = true, OverlayHudElements = subjects, CloseButtonShowDelay = 0.7f };
    }
}
