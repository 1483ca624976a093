/*
 * Brings headless games to the moments where they teach or announce something, and photographs
 * them there. ShotsCommand finds each public method by its shape, one Studio in and nothing out,
 * and hands it the run's studio. A scene starts its own TestGame, advances its time until the
 * wanted state shows, and calls Studio.Take, which throws if a name was already used in the run.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The first minute, and the introductions that come later.</summary>
public static class TutorialShots
{
    public static void FirstMinute(Studio studio)
    {
        using var game = new TestGame(studio.Options with { PlaysTutorial = true, UsesShippedSwitches = true });
        var step = 0;
        // The counter rises before it is formatted, so the first call of the callback saves
        // tutorial-01.
        game.FollowTutorial(() =>
        {
            game.Run(1.8f);
            studio.Take($"tutorial-{++step:00}");
            return true;
        });
    }

    public static void Mechanics(Studio studio)
    {
        using var game = TestGame.OnBoard(studio.Options, "3x4", "2x3 1x4");
        // Pictures are named by the number of the enum value, so reordering UiScreenType renames
        // them.
        foreach (var type in Enum.GetValues<UiScreenType>().Where(IntroducesMechanic))
            TakeScreen(studio, game, type, $"unlock-{(int)type}");
    }

    public static void Notices(Studio studio)
    {
        using var game = TestGame.OnBoard(studio.Options with { RemoteConfig = """{ "IsAdsAfterDealEnabled": true }""" }, "3x4");
        TakeScreen(studio, game, UiScreenType.InterstitialShow, "unlock-interstitial");
    }

    public static void FreeCash(Studio studio)
    {
        using var game = TestGame.InMenu(6, studio.Options);
        // Moving the recorded end back by one whole cooldown spares the scene from running the
        // game that long.
        game.Runtime.FreeCashEndedAt -= game.Static.Gameplay.FreeCash.Cooldown;
        game.Run(2);
        studio.Take("free-cash-1-button");
        TakeScreen(studio, game, UiScreenType.FreeCash, "free-cash-2-screen");
    }

    public static void Preview(Studio studio)
    {
        using var game = TestGame.InMenu(6, Awaiting(studio, SequenceId.UnlockCalendar));
        game.WaitForScreen<FeaturePreviewScreen>();
        game.Run(0.6f);
        studio.Take("preview-1-locked");
        game.Run(2.6f);
        studio.Take("preview-2-open");
    }

    public static void WinStreak(Studio studio)
    {
        var options = Awaiting(studio, SequenceId.WinStreakTutorial);
        // Adding delegates runs the save's tutorial skipping first and then opens the feature. The
        // record is copied, so the board game below still starts from options without that opened
        // feature.
        var announced = options with { Save = options.Save + (save => save.OpenedFeatures.Add(FeaturePreviewType.WinStreak)) };
        using (var game = TestGame.InMenu(8, announced))
            TakeAfterPause(studio, game, "streak-bubble-menu");
        using (var game = TestGame.OnBoard(options with { RemoteConfig = TestGame.WithoutMenu }, "8x2"))
            TakeAfterPause(studio, game, "streak-bubble-board");
    }

    public static void WayOut(Studio studio)
    {
        using var game = TestGame.OnBoard(Awaiting(studio, SequenceId.ActivatePurchasableSlot), TestGame.StuckStacks);
        TakeAfterPause(studio, game, "way-out");
    }

    /// <summary>
    /// A range over the enum's order: a value inserted between these two is photographed by
    /// Mechanics as well.
    /// </summary>
    private static bool IntroducesMechanic(UiScreenType type) =>
        type is >= UiScreenType.RainbowCoinsFeatureUnlocked and <= UiScreenType.CageFeatureUnlocked;

    private static TestGameOptions Awaiting(Studio studio, SequenceId sequence) =>
        studio.Options with { PlaysTutorial = true, UsesShippedSwitches = true, Save = save => save.SkipTutorial(sequence) };

    private static void TakeAfterPause(Studio studio, TestGame game, string name)
    {
        // The pause counts from the moment a sequence is running, however long the game took to
        // start it.
        game.WaitUntil(() => game.RunningSequence != SequenceId.None);
        game.Run(2.7f);
        studio.Take(name);
    }

    private static void TakeScreen(Studio studio, TestGame game, UiScreenType type, string name)
    {
        game.OpenScreen<UiScreen>(type);
        game.Run(0.3f);
        studio.Take(name);
        // Mechanics opens one screen after another in the same game, so each must be gone before
        // the next opens.
        game.Screens.HideScreen(type);
        game.WaitForNoScreen();
    }
}
