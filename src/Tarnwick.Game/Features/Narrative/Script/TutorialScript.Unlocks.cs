/*
 * Builds the sequences that introduce the later features: coin mechanics, boosters, the calendar,
 * the win streak and the rating request. The methods only describe them; NarrativeSystem starts
 * the first one whose triggers all hold. Most pass through Introduction, which adds a short wait,
 * an input lock and cancelling, while the calendar and the win streak news are put together
 * directly and have none of these. A cancelled introduction is not marked completed, so it starts
 * over from its wait.
 */
namespace Tarnwick.Game;

// Every later feature is met with an introduction.
internal static partial class TutorialScript
{
    private const int CalendarLevel = 5;

    // A level that brings no other introduction.
    private const int RateUsLevel = 8;

    private const int LevelsUntilOldNews = 2;
    /// <summary>
    /// If a trigger stops holding during this wait, the sequence is cancelled before its first real
    /// step has started.
    /// </summary>
    private const float BreathSeconds = 0.4f;

    /// <summary>
    /// MechanicIntroductions keeps this order, and NarrativeSystem prefers the earlier of two
    /// sequences that could start, so a higher row is introduced first.
    /// </summary>
    private static readonly (SequenceId Id, FeatureType Feature, UiScreenType Screen)[] Mechanics =
    [
        (SequenceId.ShowRainbowCoinsFeature, FeatureType.RainbowCoins, UiScreenType.RainbowCoinsFeatureUnlocked),
        (SequenceId.ShowHiddenCoinsFeature, FeatureType.HiddenCoins, UiScreenType.HiddenCoinsFeatureUnlocked),
        (SequenceId.ShowTiedCoinsFeature, FeatureType.TiedCoins, UiScreenType.TiedCoinsFeatureUnlocked),
        (SequenceId.ShowFrozenCoinsFeature, FeatureType.FrozenCoins, UiScreenType.FrozenCoinsFeatureUnlocked),
        (SequenceId.ShowBoxCoinsFeature, FeatureType.BoxCoins, UiScreenType.BoxCoinsFeatureUnlocked),
        (SequenceId.ShowCurtainFeature, FeatureType.Curtain, UiScreenType.CurtainFeatureUnlocked),
        (SequenceId.ShowCageKeyFeature, FeatureType.Cage, UiScreenType.CageFeatureUnlocked),
    ];

    /// <summary>
    /// Select is lazy, so enumerating the result twice gives separate sequence objects with the
    /// same ids.
    /// </summary>
    private static IEnumerable<NarrativeSequence> MechanicIntroductions() => Mechanics.Select(mechanic =>
        Introduction(mechanic.Id, [.. IdleIn(GameplayState.Gameplay), new FeatureUnlockedOrPresentTrigger(mechanic.Feature)],
            ShowWhileNew(mechanic.Feature, mechanic.Screen)));

    /// <summary>
    /// The feature is looked up while the script is being built, so GameplayData must already be
    /// shared by then.
    /// </summary>
    private static NarrativeSequence BoosterIntroduction(SequenceId id, BoosterType booster, UiScreenType screen) =>
        Introduction(id, [.. IdleIn(GameplayState.Gameplay), new BoosterUnlockedTrigger(booster)],
            ShowWhileNew(Shared<GameplayData>.Get().Boosters.GetFeatureTypeByBoosterType(booster), screen));

    // It is earned in the calendar, whatever the player's level.
    private static NarrativeSequence ReverseIntroduction() =>
        Introduction(SequenceId.UnlockReverseBooster, [.. IdleIn(GameplayState.Gameplay), new BoosterUnlockedTrigger(BoosterType.Reverse)],
            new ShowTutorialScreenAction(FeatureType.BoosterReverse, UiScreenType.ReverseBoosterUnlocked)
            {
                IsMaxPlayerOffsetEnabled = false,
            });

    /// <summary>
    /// Not cancelable: once begun, it runs on even if the game stops being idle, until its action
    /// ends or the mode is left.
    /// </summary>
    private static NarrativeSequence Calendar(GameplayState state) => new(SequenceId.UnlockCalendar)
    {
        Triggers = [new PlayerLevelTrigger(CalendarLevel), .. IdleIn(state)],
        Actions = [new UnlockFeatureAction(FeaturePreviewType.Calendar)],
    };

    private static NarrativeSequence WinStreakOnTheBoard() =>
        WinStreak(GameplayState.Gameplay, HudElementType.WinStreakCorePanel, "tutorial_win_streak_merges", depth: 620, tailX: 0);

    /// <summary>
    /// The streak's own screen opens at the first idle moment, so the news must come at once to come first.
    /// Being repeatable, it leaves the id to the bubble that closes the introduction.
    /// </summary>
    private static NarrativeSequence WinStreakNews() => new(SequenceId.WinStreakTutorial)
    {
        Triggers =
        [
            new FeatureUnlockedTrigger(FeatureType.WinStreak), new FeatureNotPresentedTrigger(FeaturePreviewType.WinStreak),
            .. IdleIn(GameplayState.MainMenu),
        ],
        IsRepeatable = true,
        Actions = [new UnlockFeatureAction(FeaturePreviewType.WinStreak) { IsUrgent = true }],
    };

    private static NarrativeSequence WinStreakInTheMenu() =>
        WinStreak(GameplayState.MainMenu, HudElementType.WinStreakWidget, "tutorial_win_streak_levels", depth: 1290, tailX: -400);

    /// <summary>
    /// The board and menu versions share one id, so finishing either completes both, and
    /// WinStreakNews stops starting too. The subject must be visible because the bubble refers to
    /// it; should it be hidden midway, the trigger fails and the sequence is cancelled.
    /// </summary>
    private static NarrativeSequence WinStreak(GameplayState state, HudElementType subject, string text, float depth, float tailX) =>
        Introduction(SequenceId.WinStreakTutorial,
            [new FeatureUnlockedTrigger(FeatureType.WinStreak), new HudElementVisibilityTrigger(subject, isShown: true), .. IdleIn(state)],
            Bubble(text, depth, tailX, subject),
            Report(TutorialKeys.WinStreak));

    private static NarrativeSequence RateUs(GameplayState state) =>
        Introduction(SequenceId.RateUs, [new PlayerLevelTrigger(RateUsLevel), .. IdleIn(state)], new RateUsAction());

    /// <summary>It draws breath first, and gives way to any screen or change of mode that was already coming.</summary>
    private static NarrativeSequence Introduction(SequenceId id, NarrativeTrigger[] triggers, params NarrativeAction[] actions) => new(id)
    {
        Triggers = triggers,
        IsCancelable = true,
        InputLock = InputLockState.Locked,
        Actions = [new WaitForSecondsAction(BreathSeconds), .. actions],
    };

    /// <summary>
    /// Mechanics and boosters both get their level limit here; ReverseIntroduction builds its
    /// screen action itself because it switches that limit off.
    /// </summary>
    private static ShowTutorialScreenAction ShowWhileNew(FeatureType feature, UiScreenType screen) =>
        new(feature, screen) { MaxPlayerLevelOffset = LevelsUntilOldNews };
}
