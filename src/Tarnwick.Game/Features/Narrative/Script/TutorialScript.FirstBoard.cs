using static Tarnwick.Game.HudElementType;
using static Tarnwick.Game.SelectCoinsAction.CoinActionType;

namespace Tarnwick.Game;

// The first minute. It is written for the first board of gameplay.json: six 1s | three 2s under four 1s | five 2s.
// The game saves between two sequences and never within one, so each finds the board as the last one left it.
internal static partial class TutorialScript
{
    // High enough to leave the price of the slot for sale in sight.
    private const float AboveTheCoins = 420;

    // Just before the middle of a slot, so that the hand hides no number.
    private static readonly Vector3 OnTheStack = new(0.05f, 0.5f, -0.7f);

    /// <summary>The level-up needs these back.</summary>
    private static HudElementType[] Counters => [SoftResources, LivesLabel, SettingsButton];

    private static HudElementType[] Extras =>
        Shared<RuntimeData>.Get().IsMainMenu ? [Boosters] : [Boosters, CalendarWidget, EventsWidget, BankWidget, DailyRewards];

    private static NarrativeSequence[] FirstBoard() =>
    [
        Lesson(SequenceId.CollectTier1, after: null, InputLockState.NotLocked,
        [
            new BeginNarrativeChainAction(),
            Say("tutorial_pick_up"),
            Point(Select, slot: 1),
            Say("tutorial_put_down"),
            Point(Setup, slot: 0),
            Report(TutorialKeys.CollectTier1),
        ]),
        Lesson(SequenceId.MergeTier1, after: SequenceId.CollectTier1, InputLockState.Locked,
        [
            Say("tutorial_merge"),
            new WaitForMergeAction(),
            new WaitForSecondsAction(1.2f),
            Report(TutorialKeys.MergeTier1),
        ]),
        Lesson(SequenceId.CollectTier2, after: SequenceId.MergeTier1, InputLockState.NotLocked,
        [
            Say("tutorial_gather"),
            Point(Select, slot: 0),
            Point(Setup, slot: 1),
            Report(TutorialKeys.CollectTier2),
        ]),
        Lesson(SequenceId.MergeTier2, after: SequenceId.CollectTier2, InputLockState.Locked,
        [
            new HideTutorialHintAction(),
            new WaitForMergeAction(),
            Bubble("tutorial_goal", depth: 480, tailX: 365, GameProgress),
            Report(TutorialKeys.MergeTier2),
        ]),
        Lesson(SequenceId.CollectTier3, after: SequenceId.MergeTier2, InputLockState.NotLocked,
        [
            Say("tutorial_fill"),
            Point(Select, slot: 2),
            Point(Setup, slot: 1),
            Report(TutorialKeys.CollectTier3),
        ]),
        Lesson(SequenceId.MergeTier3, after: SequenceId.CollectTier3, InputLockState.Locked,
        [
            new HideTutorialHintAction(),
            new WaitForMergeAction(),
            new ChangeHudElementsAction(Visibility.Show, Counters),
            Report(TutorialKeys.MergeTier3),
        ]),
    ];

    /// <summary>Follows the first level-up, and hands the game over.</summary>
    private static NarrativeSequence FirstDeal() => new(SequenceId.Deal)
    {
        Triggers =
        [
            new SequenceCompletedTrigger(SequenceId.MergeTier3), new PlayerLevelTrigger(2), new MaxPlayerLevelTrigger(2),
            .. IdleIn(GameplayState.Gameplay),
        ],
        AutoCompleteTriggers = [new PlayerLevelTrigger(3)],
        InputLock = InputLockState.Locked,
        Actions =
        [
            new ChangeHudElementsAction(Visibility.Show, GameplayActionsHud),
            Say("tutorial_deal"),
            new UiTutorialButtonAction(TutorialButtonId.Deal)
            {
                FingerDirection = TutorialFingerDirection.Diagonal, IsHorizontalFlip = true, Offset = new(140, 35), IsFadeNeeded = true,
            },
            new HideTutorialHintAction(),
            Report(TutorialKeys.Deal),
            new WaitForSecondsAction(1.2f),
            Bubble("tutorial_keep_room", depth: 720),
            new SetupSlotsInputAction(isIgnoreInput: false),
            new ChangeHudElementsAction(Visibility.Show, [.. Counters, .. Extras]),
            new EndNarrativeChainAction(),
            Report(TutorialKeys.None),
        ],
    };

    /// <summary>Locks are not saved and a merge lifts its slot's, so every lesson begins by locking all else.</summary>
    private static NarrativeSequence Lesson(SequenceId id, SequenceId? after, InputLockState inputLock, NarrativeAction[] steps) => new(id)
    {
        Triggers = [new MaxPlayerLevelTrigger(1), after is { } last ? new SequenceCompletedTrigger(last) : new GameStartedTrigger()],
        AutoCompleteTriggers = [new PlayerLevelTrigger(2)],
        InputLock = inputLock,
        Actions =
        [
            new SetupSlotsInputAction(isIgnoreInput: true),
            new ChangeHudElementsAction(Visibility.Hide, [GameplayActionsHud, .. Counters, .. Extras]) { IsImmediately = true },
            .. steps,
        ],
    };

    private static ShowTutorialHintAction Say(string text) => new(text, AboveTheCoins);

    private static SelectCoinsAction Point(SelectCoinsAction.CoinActionType what, int slot) => new(what, slot) { StartOffset = OnTheStack };
}
