/*
 * Plays the tutorial hints that point a finger at a way forward: opening a slot, using a booster
 * or taking the free coins offer. Stuck starts a board with the tutorial on and only the wanted
 * hints left to play, and FollowFinger taps wherever the finger points and checks that the hint
 * ends without being marked as seen. Several tests then restart the game, because what matters is
 * also what reached the save while a hint was running, ending or coming back.
 */
namespace Tarnwick.Tests;

public sealed class WayOutHintTests
{
    /// <summary>
    /// SkipTutorial is given the sequences that stay playable, not the ones to skip; the tests wait
    /// for these to run.
    /// </summary>
    private static readonly SequenceId[] Hints =
        [SequenceId.ActivateFreeSlot, SequenceId.ActivateFreeRentSlot, SequenceId.ActivatePurchasableSlot, SequenceId.ActivateBoosters];

    /// <summary>
    /// The number of stacks and the gold decide which hint comes: five stacks without gold lead to
    /// the free slot, seven stacks with 200 gold to the purchasable one.
    /// </summary>
    [Theory]
    [InlineData(SequenceId.ActivateFreeSlot, 5, 0)]
    [InlineData(SequenceId.ActivatePurchasableSlot, 7, 200)]
    public void A_tap_under_the_finger_opens_a_slot_and_ends_the_hint(SequenceId hint, int stacks, int gold)
    {
        using var game = Stuck(TestGame.StuckStacks[..stacks], save => save.Possess(gold, lives: 5));
        FollowFinger(game, hint);

        // The opened slot must already be in the save that the killed game leaves behind: 5 stacks
        // give 6 opened slots, and 7 give 8.
        using var next = game.KillAndRestart();
        Assert.Equal(stacks + 1, next.Save.OpenedSlotsCount);
    }

    [Fact]
    public void An_owned_extra_slot_is_pointed_at()
    {
        // One stack is added to the usual stuck ones, and the save holds a single rent slot but no
        // gold, so the way out is the slot already owned.
        using var game = Stuck([.. TestGame.StuckStacks, "5x5 1x5"], save =>
        {
            save.StandAt(9);
            save.Possess(gold: 0, lives: 5);
            save.Boosters.Add(new BoosterSaveContent(BoosterType.RentSlot, 1, 0, 0));
        });
        FollowFinger(game, SequenceId.ActivateFreeRentSlot);
        Assert.NotEqual(EcsEntity.None, game.Logic.Board.GetFirstSlotOnState(SlotState.RentOpened));
    }

    [Fact]
    public void The_boosters_hint_yields_to_a_screen_and_returns_until_one_is_used()
    {
        using var game = Stuck(TestGame.StuckStacks, save =>
        {
            save.Possess(gold: 0, lives: 5);
            save.Boosters.Add(new BoosterSaveContent(BoosterType.Hammer, 1, 0, 0));
        });
        game.WaitUntil(() => game.RunningSequence == SequenceId.ActivateBoosters);

        // The hint has to be gone as soon as the screen is open, since no wait comes before the
        // assertion. Once the screen is hidden, the same hint must come back by itself.
        game.OpenScreen<BankScreen>(UiScreenType.Bank);
        Assert.Equal(SequenceId.None, game.RunningSequence);
        game.Screens.HideScreen(UiScreenType.Bank);
        game.WaitUntil(() => game.RunningSequence == SequenceId.ActivateBoosters);

        game.TapBooster(BoosterType.Hammer).WaitForInput().TapSlot(1);
        // Both must hold in the same frame: the hammer has emptied slot 1, and no hint is running
        // any more.
        game.WaitUntil(() => game.Stack(1) == "" && game.RunningSequence == SequenceId.None);
    }

    [Fact]
    public void The_finger_on_a_free_offer_keeps_no_move_from_being_saved()
    {
        var options = new TestGameOptions
        {
            PlaysTutorial = true,
            RemoteConfig = TestGame.WithoutMenu,
            Save = save => save.SkipTutorial(SequenceId.ActivateFreeCoinsOffer),
        };
        using var game = TestGame.OnBoard(options, "13x2", "12x1", "11x4", "10x2", "10x1 9x1", "9x2").SummonCoinsOffer();
        // The move is made only once the finger is up, so that it has to be saved while the hint
        // is running.
        game.WaitUntil(() => game.FingerTip is not null);
        var stacks = game.Move(4, 5).Settle().Stacks();

        using var next = game.Restart().EnterMainGameplay();
        // The restarted game must show the board as it was after the move, and the hint must still
        // be available because it was never followed.
        Assert.Equal(stacks, next.Stacks());
        next.SummonCoinsOffer();
        FollowFinger(next, SequenceId.ActivateFreeCoinsOffer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // closed in order while the boards change
    public void A_hint_that_a_board_win_ends_leaves_saving_closed_until_the_win_is_done(bool isClosedMidWin)
    {
        var options = new TestGameOptions
        {
            PlaysTutorial = true,
            RemoteConfig = TestGame.WithoutMenu,
            Save = save => save.SkipTutorial(SequenceId.ActivateFreeCoinsOffer),
        };

        // Neither 14 has room for a box, so the free offer comes to the 13s.
        using var game = TestGame.OnBoard(options, "14x9", "14x1", "13x4").SummonCoinsOffer();
        game.WaitUntil(() => game.FingerTip is not null);
        Assert.Equal(SequenceId.ActivateFreeCoinsOffer, game.RunningSequence);
        var stacks = game.Stacks();

        // The single 14 joins the nine others, and the ten of them win the board while the hint is
        // still up.
        game.Move(1, 0).WaitUntil(() => game.Runtime.GameplayState == GameplayState.LevelCompleted);
        // Steps one frame at a time through the win, until the game names its next state or leaves
        // LevelCompleted.
        for (var frame = 0; game.Runtime is { GameplayState: GameplayState.LevelCompleted, NextGameplayState: GameplayState.None }; frame++)
        {
            if (isClosedMidWin && frame == 110)
            {
                // Closing in the middle of the win must bring back the board from before the
                // winning move, with 14 still the last opened number. The same move can then be
                // played again and leads to the second board, table index 1.
                using var next = game.Restart();
                Assert.Equal(14, next.Save.LastOpenedCoinNumber);
                Assert.Equal(stacks, next.Stacks());
                next.Move(1, 0).WaitUntil(() => next.Save.TableIndex == 1 && next.Runtime.GameplayState == GameplayState.Gameplay);
                return;
            }

            // Only the uninterrupted case checks the flag on each frame; the other case is judged
            // by what the restart loads.
            Assert.True(isClosedMidWin || !game.Runtime.IsSaveProgressAvailable, $"saving is open {frame} frames into the win");
            game.Step();
        }

        // If the win ended before frame 110, the restart above would not have run, so the closing
        // case fails here instead of passing untested.
        Assert.False(isClosedMidWin, "the win was over within 110 frames");
        Assert.True(game.Runtime.IsSaveProgressAvailable);
    }

    [Fact]
    public void A_hint_that_comes_and_goes_with_the_taps_writes_nothing()
    {
        using var game = Stuck(TestGame.StuckStacks[..5], save => save.Possess(gold: 0, lives: 5));
        game.WaitUntil(() => game.RunningSequence == SequenceId.ActivateFreeSlot);

        // A lifted stack ends the hint, and putting it back brings the hint back.
        var writes = ProfileWrites(game);
        // Each slot is tapped twice, so the hint ends and returns five times while the board stays
        // as it was.
        for (var slot = 0; slot < 5; slot++)
        {
            game.TapSlot(slot).WaitUntil(() => game.RunningSequence == SequenceId.None);
            game.TapSlot(slot).WaitUntil(() => game.RunningSequence == SequenceId.ActivateFreeSlot);
        }

        // The count was taken after the hint first appeared, so a write caused by any of the ten
        // taps would show up here.
        Assert.Equal(writes, ProfileWrites(game));
    }

    [Fact]
    public void Boosters_bought_while_a_screen_has_put_the_hint_away_reach_the_disk_with_its_next_cycle()
    {
        // Owning no hammer is what makes the booster item offer its buy button.
        using var game = Stuck(TestGame.StuckStacks[..5], save => save.Possess(gold: 500, lives: 5)).Owning(BoosterType.Hammer, 0);
        game.WaitUntil(() => game.RunningSequence == SequenceId.ActivateFreeSlot);

        // The shop asks for no save of its own, and the hint is away while it is open.
        game.Finger.Tap(game.BoosterItem(BoosterType.Hammer).BuyButton);
        game.Finger.Tap(game.WaitForScreen<BuyBoostersScreen>().BuyButton);
        game.WaitForNoScreen();
        game.WaitUntil(() => game.RunningSequence == SequenceId.ActivateFreeSlot);
        var held = (game.GoldHeld, game.Runtime.Boosters[BoosterType.Hammer]);
        // Lifting the stack and putting it back is one cycle of the hint. Unlike a cycle in which
        // nothing was bought, this one has to write the purchase.
        game.TapSlot(0).WaitUntil(() => game.RunningSequence == SequenceId.None);
        game.TapSlot(0).WaitUntil(() => game.RunningSequence == SequenceId.ActivateFreeSlot);

        // Killing the game leaves only what was already written, so the gold and the hammer count
        // must both have been saved by then.
        using var next = game.KillAndRestart();
        Assert.Equal(held, (next.GoldHeld, next.Runtime.Boosters[BoosterType.Hammer]));
    }

    /// <summary>
    /// Taps the finger's own position rather than a known target, so a finger that points at the
    /// wrong place fails the test. The hint must end yet stay unseen, which lets it come again the
    /// next time the player is stuck.
    /// </summary>
    private static void FollowFinger(TestGame game, SequenceId hint)
    {
        game.WaitUntil(() => game.FingerTip is not null);
        Assert.Equal(hint, game.RunningSequence);

        game.Finger.Tap(game.FingerTip!.Value);
        game.Run(1);
        Assert.Equal((SequenceId.None, false), (game.RunningSequence, game.HasSeen(hint)));
        Assert.Null(game.Get<WorldSpaceUiService>().Object.FindNamed("BoardFinger"));
    }

    /// <summary>
    /// Counts writes by the text of the log line, so the two must change together.
    /// </summary>
    private static int ProfileWrites(TestGame game) => game.Log.Lines.Count(line => line.Contains("Written successfully", StringComparison.Ordinal));

    /// <summary>
    /// The combined delegate runs edit first and SkipTutorial after it, on the same save.
    /// </summary>
    private static TestGame Stuck(string[] stacks, Action<SaveData> edit) => TestGame.OnBoard(
        new TestGameOptions { PlaysTutorial = true, RemoteConfig = TestGame.WithoutMenu, Save = edit + (save => save.SkipTutorial(Hints)) },
        stacks);
}
