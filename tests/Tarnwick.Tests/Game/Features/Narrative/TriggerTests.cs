/*
 * Checks that narrative triggers answer from the live state of a running test game: the open
 * screen, HUD visibility, the stage, a merge in progress, runtime flags and tutorial buttons over
 * the board. Each test builds its own game, changes something and asks again. Ask initialises the
 * triggers before it reads them, whereas the two button tests let the game run for 0.1 seconds
 * after a change before they look at the result.
 */
namespace Tarnwick.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void Triggers_follow_the_interface()
    {
        using var game = TestGame.OnBoard("3x4");
        NarrativeTrigger[] triggers =
        [
            new ScreenActiveTrigger(UiScreenType.Bank),
            new TutorialButtonActiveTrigger(TutorialButtonId.Deal),
            new TutorialButtonActiveTrigger(TutorialButtonId.Merge),
            new HudElementVisibilityTrigger(HudElementType.GameplayActionsHud, isShown: false),
        ];
        Assert.Equal([false, true, false, false], Ask(triggers));

        // Two changes flip three answers: the open bank makes the first trigger true, the hidden
        // HUD makes the last one true, and the Deal button no longer counts as active.
        new ChangeHudElementsAction(Visibility.Hide, HudElementType.GameplayActionsHud) { IsImmediately = true }.OnStart();
        game.OpenScreen<BankScreen>(UiScreenType.Bank);
        Assert.Equal([true, false, false, true], Ask(triggers));
    }

    [Fact]
    public void Triggers_follow_a_merge_that_ends_a_stage()
    {
        using var game = TestGame.OneMoveFromNextNumber(3);
        NarrativeTrigger[] triggers = [new StageIndexTrigger(game.Save.StageIndex), new MergeReadyTrigger()];
        Assert.Equal([true, false], Ask(triggers));

        // The wait polls the merge trigger itself, so the move has to raise it at some point. By
        // the level-up screen it is false again, and the stage index has left the value captured
        // before the move.
        game.Move(0, 1).WaitUntil(triggers[1].IsTrue);
        game.WaitForScreen<LevelUpScreen>();
        Assert.Equal([false, false], Ask(triggers));
    }

    [Fact]
    public void Triggers_follow_the_edition()
    {
        using var game = TestGame.InMenu(8);
        game.Save.WinStreakMergesCount = 2;
        NarrativeTrigger[] triggers = [new IsMainMenuTrigger(isMainMenu: true), new WinStreakFillTrigger(2), new WinStreakFillTrigger(3)];
        Assert.Equal([true, true, false], Ask(triggers));

        (game.Runtime.IsMainMenu, game.Runtime.IsWinStreakExpired) = (false, true);
        // With the streak expired even the threshold of 2 fails, although the test leaves the
        // saved count at 2.
        Assert.Equal([false, false, false], Ask(triggers));
    }

    [Fact]
    public void A_button_over_the_board_can_be_pointed_at_only_while_it_takes_taps()
    {
        using var game = TestGame.OnBoard("3x4");
        var (group, trigger) = (new UiGroup { IsInteractable = false }, new TutorialButtonActiveTrigger(TutorialButtonId.Merge));
        // The Button itself is left as created; only the group above it blocks taps at first, so
        // the trigger has to take the parents into account.
        var panel = Ui.Node("Panel", Ui.Node("Merge").With(new Button()).With(new WorldUiTutorialButton(TutorialButtonId.Merge)))
            .With(group);
        panel.SetParent(game.Get<WorldSpaceUiService>().Object);

        Assert.False(HoldsAfter(() => { }));
        Assert.True(HoldsAfter(() => group.IsInteractable = true));
        Assert.False(HoldsAfter(() => panel.SetActive(false)));
        Assert.True(HoldsAfter(() => panel.SetActive(true)));

        bool HoldsAfter(Action change)
        {
            change();
            game.Run(0.1f);
            return trigger.IsTrue();
        }
    }

    [Fact]
    public void A_second_button_under_the_same_id_waits_for_the_first_and_never_takes_the_id_from_it()
    {
        using var game = TestGame.OnBoard("3x4");
        var first = Place("First");
        var second = Place("Second");

        // The elements are evaluated from left to right, each on the state that the one before
        // left behind. Hiding the second button changes nothing; showing it again and then hiding
        // the first hands the id over.
        Assert.Equal([first, first, second], [Holder(), Holder(() => second.SetActive(false)), Holder(() =>
        {
            second.SetActive(true);
            first.SetActive(false);
        })]);

        // Runs the game after attaching the button, so that the first one holds the id before the
        // second exists.
        SceneObject Place(string name)
        {
            var button = Ui.Node(name).With(new Button()).With(new WorldUiTutorialButton(TutorialButtonId.Merge));
            button.SetParent(game.Get<WorldSpaceUiService>().Object);
            game.Run(0.1f);
            return button;
        }

        // Gives null when no button is registered under the id.
        SceneObject? Holder(Action? change = null)
        {
            change?.Invoke();
            game.Run(0.1f);
            return game.Screens.TutorialButtons.GetValueOrDefault(TutorialButtonId.Merge)?.Object;
        }
    }

    private static bool[] Ask(NarrativeTrigger[] triggers)
    {
        Array.ForEach(triggers, trigger => trigger.Init());
        return Array.ConvertAll(triggers, trigger => trigger.IsTrue());
    }
}
