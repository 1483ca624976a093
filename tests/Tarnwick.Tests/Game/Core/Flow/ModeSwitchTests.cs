/*
 * Drives changes of game mode from request to finish and checks the cover, the old world and the
 * new set of systems. ChangeGameMode only starts a switch, so the tests wait for the old world's
 * destruction to look at the middle of it and use WaitForMode to reach the end. SwitchTo is used
 * where the steps between do not matter.
 */
namespace Tarnwick.Tests;

public sealed class ModeSwitchTests
{
    [Theory]
    [InlineData(GameMode.MainMenu, TransitionMode.Loading, typeof(LoadingTransition), 49)]
    [InlineData(GameMode.MainMenu, TransitionMode.WithFastFadeIn, typeof(FadeTransition), 49)]
    [InlineData(GameMode.MainGameplay, TransitionMode.WithFade, typeof(FadeTransition), 59)]
    [InlineData(GameMode.SingleLevelGameplay, TransitionMode.Loading, typeof(LoadingTransition), 52)]
    public void A_mode_is_entered_behind_its_cover_and_left_without_a_trace(GameMode mode, TransitionMode how, Type cover, int systems)
    {
        using var game = new TestGame(new() { RemoteConfig = TestGame.WithUnreachedMenu });
        // Must be taken before the switch, because game.World is replaced by it.
        var oldWorld = game.World;
        // The single-level mode needs a chosen level before it is entered.
        if (mode == GameMode.SingleLevelGameplay)
            game.ChooseCalendarLevel(0, GameTime.Today);

        game.Root.ChangeGameMode(mode, how);
        game.WaitUntil(() => oldWorld.IsDestroyed);
        Assert.IsType(cover, Scene.Find<Transition>());
        // With the old world gone but the new mode not yet entered, Mode reads Switching and the
        // target shows only in NextGameMode.
        Assert.Equal((GameMode.Switching, mode), (game.Mode, game.Root.NextGameMode));

        game.WaitForMode();
        Assert.Equal(mode, game.Mode);
        Assert.Null(Scene.Find<Transition>());
        // The count does not depend on the cover: both rows for the main menu expect 49. A system
        // added to or removed from a mode changes its number here.
        Assert.Equal(systems, Systems().Count(system => system is not RigidbodyLinearMovementSystem));

        game.SwitchTo(mode, how);
        game.SwitchTo(GameMode.MainGameplay, how);
        Assert.Equal(GameMode.MainGameplay, game.Mode);
        // Inactive objects are searched too, so a controller that was merely switched off would be
        // found as a leftover.
        Assert.Single(Scene.FindAll<EcsGameplayController>(includeInactive: true));
    }

    // The window paints nothing of the cameras while a cover hides it whole, which keeps the frames of a switch short.
    [Theory]
    [InlineData(GameMode.MainMenu, TransitionMode.WithFastFadeIn)]
    [InlineData(GameMode.MainGameplay, TransitionMode.WithFade)]
    [InlineData(GameMode.SingleLevelGameplay, TransitionMode.Loading)]
    public void Each_cover_hides_the_whole_window_while_the_modes_change_and_nothing_once_it_has_gone(GameMode mode, TransitionMode how)
    {
        using var game = new TestGame(new() { RemoteConfig = TestGame.WithUnreachedMenu });
        if (mode == GameMode.SingleLevelGameplay)
            game.ChooseCalendarLevel(0, GameTime.Today);
        var oldWorld = game.World;

        game.Root.ChangeGameMode(mode, how);
        game.WaitUntil(() => oldWorld.IsDestroyed);
        // Passing null asks for the canvases that have no camera, which is where the covers are
        // drawn.
        Assert.Contains(game.Engine.Canvases.DrawListOf(null), item => item.HidesWindow);

        game.WaitForMode();
        Assert.DoesNotContain(game.Engine.Canvases.DrawListOf(null), item => item.HidesWindow);
    }

    [Fact]
    public void Requests_are_dropped_until_the_cover_is_gone()
    {
        using var game = new TestGame(new() { RemoteConfig = TestGame.WithUnreachedMenu });

        game.Root.ChangeGameMode(GameMode.MainMenu, TransitionMode.WithFade);
        game.WaitUntil(() =>
        {
            // Asks again on each poll until the menu is reached, so requests arrive in all stages
            // of the switch.
            if (game.Mode != GameMode.MainMenu)
                game.Root.ChangeGameMode(GameMode.SingleLevelGameplay, TransitionMode.WithoutFade);
            return game.Mode == GameMode.MainMenu;
        });

        // None shows that the refused requests were not queued for later either.
        Assert.Equal(GameMode.None, game.Root.NextGameMode);
    }

    [Fact]
    public void The_action_runs_in_the_old_world_once_that_no_longer_counts_as_the_mode_being_left()
    {
        using var game = new TestGame(new() { RemoteConfig = TestGame.WithUnreachedMenu });
        var oldWorld = game.World;
        List<(GameMode From, bool IsWorldGone)> seen = [];

        game.Root.ChangeGameMode(GameMode.MainMenu, TransitionMode.WithFade, Look);
        game.Step(3);
        Look();
        game.WaitForMode();

        // Look runs twice, once as the switch's action and once from the test after three steps.
        // The old world is alive both times, while SwitchFromGameMode goes from MainGameplay to
        // None in between.
        Assert.Equal([(GameMode.MainGameplay, false), (GameMode.None, false)], seen);

        void Look() => seen.Add((game.Root.SwitchFromGameMode, oldWorld.IsDestroyed));
    }

    [Fact]
    public void Neither_a_broken_transition_nor_an_impossible_target_blocks_switching()
    {
        using var game = new TestGame(new() { ExpectedErrors = ["cannot be shown"], RemoteConfig = TestGame.WithUnreachedMenu });
        // This object has no Transition component, so the fade logs an error and the switch must
        // finish without a cover.
        Assets.AddTemplate(AssetKeys.FadeTransition, () => new SceneObject("Bare"));

        // The refused call must leave no switch pending, or the next line would never reach the
        // menu.
        Assert.Throws<ArgumentOutOfRangeException>(() => game.Root.ChangeGameMode(GameMode.Switching, TransitionMode.WithFade));
        game.SwitchTo(GameMode.MainMenu, TransitionMode.WithFade);

        Assert.Equal(GameMode.MainMenu, game.Mode);
        Assert.Single(game.Log.Errors);
    }

    [Theory]
    [InlineData(false, typeof(MainGameplayUiFlowSystem))]
    [InlineData(true, typeof(MainGameplayWithMainMenuUiFlowSystem))]
    public void The_main_game_takes_the_interface_flow_that_fits_the_main_menu_switch(bool hasMainMenu, Type uiFlow)
    {
        // Json.Write gives the lower-case true or false that JSON needs, where C# formatting would
        // give True or False.
        using var game = new TestGame(new() { RemoteConfig = $$"""{ "IsMainMenuEnabled": {{Json.Write(hasMainMenu)}} }""" });
        game.SwitchTo(GameMode.MainGameplay);

        // IsType accepts the exact type only. The index is the flow system's place in the running
        // order, so a system inserted before it shifts this number.
        Assert.IsType(uiFlow, Systems()[36]);
    }

    /// <summary>
    /// Needs a mode that is fully entered: without a controller or a ready runner it ends in a null
    /// reference. WiringTests uses it as well.
    /// </summary>
    internal static IReadOnlyList<IEcsSystem> Systems() => Scene.Find<EcsGameplayController>()!.ReadyRunner!.Systems;
}
