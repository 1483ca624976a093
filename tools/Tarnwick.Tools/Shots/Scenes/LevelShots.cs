/*
 * Plays boards to a level-up, a board win or a failure and captures the dialogs that follow. The
 * shots hang on game states and screens rather than on time since the move: a method waits for the
 * state, then runs a short fixed time to reach the wanted moment. GiveStreak adds a win streak
 * where a dialog has to show one. Within a method the steps build on each other, as each press
 * leads to the page that the next step uses.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Levels won and lost, and the dialogs around them.</summary>
public static class LevelShots
{
    /// <summary>
    /// Switches the streak on while leaving the main menu off, so the streak appears on the board
    /// itself.
    /// </summary>
    private const string WithStreak = """{ "IsMainMenuEnabled": false, "IsWinStreakEnabled": true, "MainMenuAfterLevel": 1 }""";

    public static void LevelUp(Studio studio)
    {
        // The block disposes of this game before the second one starts. The board is set up so
        // that the single move from slot 0 to slot 1 brings the next number.
        using (var game = TestGame.OneMoveFromNextNumber(4, studio.Options with { RemoteConfig = TestGame.WithoutMenu }).Move(0, 1))
        {
            game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.LevelUp);
            game.Run(1.03f);
            studio.Take("level-up-coin");
            game.WaitForScreen<LevelUpScreen>();
            game.Run(1.1f);
            studio.Take("level-up");
        }

        using var streak = TestGame.OneMoveFromNextNumber(9, studio.Options with { RemoteConfig = WithStreak });
        // The streak has to be in place before the winning move, since the level-up screen that
        // follows is meant to show it.
        GiveStreak(streak);
        streak.Move(0, 1).WaitForScreen<LevelUpScreen>();
        streak.Run(1.7f);
        studio.Take("level-up-streak");
    }

    public static void BoardWin(Studio studio)
    {
        using var game = TestGame.OneMoveFromNextNumber(14, studio.Options with { RemoteConfig = TestGame.WithoutMenu }).Move(0, 1);
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.LevelCompleted);
        game.Run(1.2f);
        studio.Take("board-won");
        // The table index changes once the won board gives way to the next, so this wait marks the
        // start of the slide, and 0.7 seconds later both boards are on the move.
        game.WaitUntil(() => game.Save.TableIndex == 1);
        game.Run(0.7f);
        studio.Take("board-slides", whyTextsLeaveScreen: "the won board slides out of the screen as the next one slides in");
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.Gameplay);
        game.Run(1.5f);
        studio.Take("board-reward");
    }

    public static void Fail(Studio studio)
    {
        // A single life is enough for one restart, which is why pressing the restart button below
        // leads on to the refill page.
        using var game = TestGame.Failed(lives: 1, options: studio.Options with { RemoteConfig = TestGame.WithoutMenu });
        studio.Take("fail-notice");
        var screen = game.WaitForScreen<NoMoreMoveScreen>();
        game.Run(0.5f);
        studio.Take("fail-offer");

        // Given after the plain offer is shot but before its skip button is pressed, so that the
        // next page has a streak to lose.
        GiveStreak(game);
        Turn(screen.ShuffleOfferModule.SkipButton, "fail-streak");
        Turn(screen.ProgressionItemsLossModule.SkipButton, "fail-restart");
        Turn(screen.RestartModule.RestartButton, "fail-refill");
        // The gold arrives only after the refill page is shot, and before the press that spends
        // it.
        game.SetGold(1000);
        Turn(screen.RefillLifeModule.RefillLivesButton, "fail-full");

        // Presses a button of the page now showing, waits 0.6 seconds and shoots the page that
        // replaces it. The calls must keep their order, as each button belongs to the page opened
        // by the call before.
        void Turn(Button button, string page)
        {
            game.Press(button).Run(0.6f);
            studio.Take(page);
        }
    }

    public static void SecondFail(Studio studio)
    {
        var options = studio.Options with { RemoteConfig = TestGame.WithMenu };
        // The chain of failures is written into the save before the game starts, so the offer
        // appears as it does after repeated failures.
        using var game = TestGame.Failed(edit: save => save.FailLevelChain = 2, options: options);
        game.WaitForScreen<NoMoreMoveScreen>();
        game.Run(0.5f);
        studio.Take("fail-offer-again");
    }

    public static void Dialogs(Studio studio)
    {
        var options = studio.Options with { RemoteConfig = WithStreak, Save = save => save.Possess(gold: 100, lives: 2) };
        using var game = TestGame.OneMoveFromNextNumber(9, options);
        GiveStreak(game);
        var lives = game.OpenScreen<LivesScreen>(UiScreenType.LivesScreen);
        studio.Take("lives");
        // Each dialog is closed and gone before the next one opens, so that no shot shows two at
        // once. The settings dialog stays open, because its retry button leads to the restart
        // dialog.
        game.Press(lives.CloseButton).WaitForNoScreen();

        var noAds = game.OpenScreen<NoAdsScreen>(UiScreenType.NoAds);
        game.Run(0.5f);
        studio.Take("no-ads");
        game.Press(noAds.CloseButton).WaitForNoScreen();

        var settings = game.OpenScreen<SettingsScreen>(UiScreenType.Settings);
        game.Press(settings.MusicToggle).Run(0.3f);
        studio.Take("settings");
        game.Press(settings.PreviousLanguageButton).Run(0.3f);
        studio.Take("settings-next-language");

        var restart = game.Press(settings.RetryButton).WaitForScreen<RestartConfirmScreen>();
        studio.Take("restart");
        game.Press(restart.RestartConfirmModule.RestartButton).Run(0.4f);
        studio.Take("restart-streak");
    }

    /// <summary>
    /// Both level fields get the same value, so no change of streak level is pending. The
    /// presentation is updated last, because it has to pick up the levels and the 35 gold set
    /// before it.
    /// </summary>
    private static void GiveStreak(TestGame game)
    {
        game.Save.WinSteakLevel = game.Save.LastWinStreakDynamicLevel = 2;
        game.Runtime.Resources.SetResourceValue(ResourceType.WinStreakGold, 35);
        game.Logic.WinStreak.UpdatePresentation();
    }
}
