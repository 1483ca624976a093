/*
 * Plays the opening tutorial as a new player would, and checks that it ends in the same state
 * however it is played. FollowTutorial taps where the game points; its callback can look around or
 * act between taps, and stops the walk by returning false. Newcomer starts a game with the
 * tutorial on, and AssertHandedOver holds the shared end condition: level, gold, saving and input
 * all back to normal. Several tests break off partway, by a restart or a change of mode, and must
 * still reach that end.
 */
namespace Tarnwick.Tests;

public sealed class FirstMinuteTests
{
    private const int GoldAfterFirstLevel = 340;

    [Theory]
    [InlineData(TestGame.WithoutMenu)]
    [InlineData("""{ "IsMainMenuEnabled": true }""")]
    public void Following_the_finger_teaches_the_game_within_a_minute_and_hands_it_over(string edition)
    {
        using var game = Newcomer(edition);
        game.FollowTutorial(() =>
        {
            // The two seconds stand for a player's hesitation and count towards the minute.
            game.Run(2);
            return true;
        });

        Assert.InRange(Time.Unscaled, 0, 60);
        Assert.Equal(
            ["collect_tier1", "merge_tier1", "collect_tier2", "merge_tier2", "collect_tier3", "merge_tier3", "deal", ""],
            game.ReadAnalytics().Where(entry => entry.Type is "tutorial_step" or "tutorial_completed").Select(entry => entry["step"]));
        AssertHandedOver(game);
    }

    [Fact]
    public void Wrong_taps_do_nothing()
    {
        using var game = Newcomer();
        game.FollowTutorial(() =>
        {
            // Without a finger on show there is no wrong place to compare with, so this step is
            // only followed.
            if (game.FingerTip is not { } tip)
                return true;

            var before = (game.RunningSequence, game.Save.NarrativeProgress.CurrentActionIndex, string.Join('|', game.Stacks()));
            var size = App.Display.Size;
            // The centres of a grid of 5 columns and 12 rows. Point 7, for one, lies in column 2
            // and row 1, at 0.5 of the width and 0.125 of the height. The integer division by 5
            // gives the row.
            var everywhere = Enumerable.Range(0, 60).Select(i => size * new Vector2((i % 5 + 0.5f) / 5, (i / 5 + 0.5f) / 12));
            // Points within a third of the screen's width of the fingertip are spared, as a tap
            // there could hit the right target.
            foreach (var point in everywhere.Where(point => Vector2.Distance(point, tip) > size.X / 3))
                game.Finger.Tap(point);
            // The grid can miss a slot, so each of the six slots that the tutorial does not mark
            // is also tapped at its own position.
            foreach (var slot in Enumerable.Range(0, 6).Where(slot => !game.SlotAt(slot).TutorialStateView.IsActive))
                game.Finger.Tap(game.Runtime.MainCamera.WorldToScreen(PositionOf(game.SlotEntity(slot))).XY);

            Assert.Equal(before, (game.RunningSequence, game.Save.NarrativeProgress.CurrentActionIndex, string.Join('|', game.Stacks())));
            Assert.True(game.Screens.IsNoActivity);
            return true;
        });
        AssertHandedOver(game);
    }

    // Between them the pauses end the game with coins in the air, within a merge, and while it waits for a tap.
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.7f, true)]
    [InlineData(2.5f, false)]
    public void The_tutorial_can_be_finished_after_a_restart_at_any_step(float pause, bool isKilled)
    {
        const int TapsInAll = 10;
        // Stops at nine taps, so at least one step is left to play after the restart. Each round
        // begins with a new game, as the one before was closed midway.
        for (var taps = 1; taps < TapsInAll; taps++)
        {
            using var first = Newcomer();
            for (var tap = 0; tap < taps; tap++)
            {
                first.WaitUntil(() => first.FindTutorialTap() is not null);
                first.Finger.Tap(first.FindTutorialTap()!.Value);
                first.Run(0.1f);
            }

            first.Run(pause);
            using var second = isKilled ? first.KillAndRestart() : first.Restart();
            AssertHandedOver(second.FollowTutorial());
        }
    }

    [Fact]
    public void A_bubble_on_its_way_out_lets_the_next_tap_through()
    {
        using var game = Newcomer();
        // Stops the walk in the second merge sequence at the moment when no finger is shown, which
        // is when the bubble waits for its tap.
        game.FollowTutorial(() => game.RunningSequence != SequenceId.MergeTier2 || game.FingerTip is not null);
        game.WaitUntil(() => game.BubbleButton.CanInteract && game.Finger.CanTap(game.BubbleButton));

        game.Finger.Tap(game.BubbleButton);
        game.WaitUntil(() => game.FingerTip is not null);
        // Tapped as soon as the finger appears, with no pause for the bubble to vanish. The slot
        // must be selected one frame later.
        game.Finger.Tap(game.FingerTip!.Value);
        game.Step();

        Assert.Equal(game.SlotEntity(2), game.World.Resolve(game.Runtime.Gameplay.SelectedSourceSlotEntity));
    }

    [Fact]
    public void A_player_who_is_past_the_first_levels_is_left_alone()
    {
        using var game = new TestGame(new() { PlaysTutorial = true, Save = save => save.Lay("4x2", "4x3") });
        game.WaitForScreen(UiScreenType.ShuffleBoosterUnlocked);
        // The first and the last sequence count as seen although they were not played, so they
        // cannot start later.
        Assert.True(game.HasSeen(SequenceId.CollectTier1) && game.HasSeen(SequenceId.Deal));
        Assert.Empty(game.HudService.HudElementAffectedByNarrative);
    }

    [Fact]
    public void A_mode_that_ends_under_the_finger_leaves_saving_on_and_the_button_clean()
    {
        using var game = Newcomer(TestGame.WithUnreachedMenu);
        game.FollowTutorial(() => game.RunningSequence != SequenceId.Deal);
        game.Run(0.2f);
        var deal = game.Hud<GameplayActionsHudElement>().DealButton.Object;
        // Proves that the finger hangs on the button before the mode changes. Without it the null
        // checks below would pass on a button that was never touched.
        Assert.NotNull(deal.FindInTree<HybridEntity>());

        game.SwitchTo(GameMode.MainMenu);

        Assert.Equal(SequenceId.None, game.RunningSequence);
        Assert.True(game.Runtime.IsSaveProgressAvailable);
        Assert.False(game.Get<NarrativeInputLocker>().IsLocked);
        Assert.Null(deal.Find<Canvas>());
        // Inactive children are searched too, so a finger that was only hidden there would fail
        // the test.
        Assert.Null(deal.FindInTree<HybridEntity>(includeInactive: true));
        AssertHandedOver(game.EnterMainGameplay().FollowTutorial());
    }

    private static TestGame Newcomer(string edition = TestGame.WithoutMenu) =>
        new(new() { PlaysTutorial = true, UsesShippedSwitches = true, RemoteConfig = edition });

    private static Vector3 PositionOf(int entity) => entity.GetComponent<Transformable>().Transform.Position;

    private static void AssertHandedOver(TestGame game)
    {
        // Gives the closing effects of the last step time to finish, since the checks below look
        // at a single moment.
        game.Run(0.6f);
        Assert.Equal((2, GoldAfterFirstLevel), (game.Save.PlayerLevel, game.GoldHeld));
        Assert.True(game.Runtime.IsSaveProgressAvailable);
        Assert.Empty(game.HudService.HudElementAffectedByNarrative);
        Assert.True(game.World.Filter<IgnoreInput>().IsEmpty());
        Assert.True(game.Finger.CanTap(game.Hud<GameplayActionsHudElement>().DealButton));
    }
}
