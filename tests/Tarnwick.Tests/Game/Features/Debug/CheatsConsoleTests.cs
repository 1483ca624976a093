/*
 * Exercises the cheat console through taps and key presses, as a tester would use it. All but the
 * first test start from a capture build, which has the debug panels; the first shows that an
 * ordinary game has none. Results are read back from button labels, shortcut visibility and the
 * text of the variables viewer.
 */
using CheatAction = Tarnwick.Game.CheatsConsole.CheatAction;

namespace Tarnwick.Tests;

public sealed class CheatsConsoleTests
{
    /// <summary>
    /// Written by SetLight and read by the toggle's getter, so a tap on the button can be seen from
    /// the test.
    /// </summary>
    private bool isLit;

    [Fact]
    public void The_shipped_game_has_no_panels_and_keeps_its_coins()
    {
        using var game = TestGame.OnBoard("3x4");

        Assert.Empty(Scene.FindAll<DebugPanel>(includeInactive: true));
        Assert.Equal(0, game.Static.VisualPresets.CurrentPresetIndex);
    }

    [Fact]
    public void Entries_become_buttons_that_toggle_run_and_close()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4");
        var runs = 0;
        // No caption is given for the toggle, so "Set Light" follows from the method name
        // SetLight, and renaming that method changes the label. The last argument of an action
        // decides whether a tap closes the console: "Stay" leaves it open for the next tap,
        // "Leave" shuts it.
        game.Cheats.SetActionsForTab(CheatTabType.Features,
        [
            new CheatAction(() => isLit, SetLight, false),
            CheatAction.Separator,
            CheatAction.Row(new CheatAction(() => runs++, "Stay", false), new CheatAction(() => runs++, "Leave", true)),
        ]);

        game.OpenCheats(CheatTabType.Features).TapCheat("Set Light: OFF").TapCheat("Stay").TapCheat("Leave");
        Assert.Equal((true, 2, false), (isLit, runs, game.Cheats.IsOpened));

        game.Finger.TapWhenReady(game.Cheats.OpenButton);
        Assert.Equal(["Set Light: ON", "Stay", "Leave"], game.CheatButtons.Select(button => button.Label.Text));
    }

    [Fact]
    public void The_shortcut_gives_way_to_a_screen()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4");
        var shortcuts = game.Cheats.ShortcutCheatButtonsGroups[0];

        game.OpenScreen<SettingsScreen>(UiScreenType.Settings);
        Assert.Equal((0, false), (shortcuts.Alpha, game.Finger.CanTap(game.Cheats.OpenButton)));

        game.Screens.HideScreen(UiScreenType.Settings);
        game.Run(1);
        Assert.Equal((1, true), (shortcuts.Alpha, game.Finger.CanTap(game.Cheats.OpenButton)));
    }

    [Fact]
    public void Only_a_well_formed_date_can_be_set()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4").OpenCheats(CheatTabType.General);
        var view = Scene.Find<GeneralAdditionalCheatView>()!;

        // The field starts with a valid date, so one stray letter at its end is enough to disable
        // the button, and deleting that letter enables it again.
        game.Finger.Tap(view.InputField).PressKey(EditKey.End).Type("x").PressKey(EditKey.Enter);
        Assert.False(view.SetDateButton.IsInteractable);

        game.Finger.Tap(view.InputField).PressKey(EditKey.End).PressKey(EditKey.Backspace).PressKey(EditKey.Enter);
        Assert.True(view.SetDateButton.IsInteractable);
    }

    [Fact]
    public void The_viewer_follows_the_board_and_the_mode()
    {
        using var game = TestGame.CaptureBuild(new() { RemoteConfig = TestGame.WithUnreachedMenu }, "curtain(5,2)[3x2]", "rainbow:0x1 2x1")
            .OpenCheats(CheatTabType.Board);
        var label = Scene.Find<VariablesViewer>()!.DebugLabel;
        Assert.Contains("Game Mode: MainGameplay\n", label.Text);
        // Columns are slots and rows are coins from the first in the notation onwards. "3x2" is
        // two coins of tier 3, hence two rows of 03, while "rainbow:0x1 2x1" gives R 00 above D
        // 02.
        Assert.Contains("\n\n|D 03 C| |R 00  | |      | |      | |      | \n|D 03 C| |D 02  | |", label.Text);
        Assert.Contains("  Curtains.. 1\n", label.Text);

        game.Logic.Coins.DestroyAllCoins();
        game.Step(2);
        Assert.Contains("  Curtains.. 0\n", label.Text);

        game.SwitchTo(GameMode.MainMenu);
        Assert.Contains("Game Mode: MainMenu\n", label.Text);
        Assert.DoesNotContain("|D", label.Text);
    }

    private void SetLight(bool isOn) => isLit = isOn;
}
