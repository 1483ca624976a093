/*
 * Checks how the screen service opens, stacks, hides and drops screens, and what it does meanwhile
 * to input, game state, HUD and music. `With` registers `ProbeScreen` entries with a fresh
 * `TestGame`; tests then ask for screens, let frames pass and tap the close buttons. Nearly all
 * end by checking that no input block is left, since a forgotten one would lock the player out.
 */
using static Tarnwick.Tests.ProbeScreen;

namespace Tarnwick.Tests;

public sealed class UiServiceTests
{
    /// <summary>
    /// Screens made in different ways must behave alike. The one difference expected below is that
    /// a built-in screen still exists after it has closed.
    /// </summary>
    public static TheoryData<ScreenTraits> Sources => [ScreenTraits.None, ScreenTraits.BuiltIn, ScreenTraits.OwnScene];

    [Theory]
    [MemberData(nameof(Sources))]
    public void A_screen_blocks_input_while_it_moves_and_pauses_the_game_while_it_is_open(ScreenTraits source)
    {
        using var game = With(Entry(First, source));
        // The last item is an assignment: it puts the game into `Gameplay` and yields that same
        // value for the comparison at the end.
        var (ui, heard, stateBefore) = (game.Screens, new List<string>(), game.Runtime.GameplayState = GameplayState.Gameplay);
        ui.OnScreenPreShow += _ => heard.Add("asked");
        ui.OnScreenShow += _ => heard.Add("shown");
        ui.OnScreenHide += _ => heard.Add("hidden");

        ui.ShowScreen(First);
        // The second request arrives while the first is under way and must have no effect, which
        // is why `heard` holds "asked" only once.
        ui.ShowScreen(First);
        game.Step(3);
        Assert.Equal((InputBlockType.All, false), (ui.DisabledInputTypes, Input.IsInterfaceEnabled));

        var screen = game.WaitForScreen<ProbeScreen>();
        Assert.Equal((InputBlockType.None, GameplayState.Pause), (ui.DisabledInputTypes, game.Runtime.GameplayState));
        Assert.Single(game.ReadAnalytics(), entry => entry.Name == $"{First}");

        game.Finger.Tap(screen.CloseButton);
        // The block returns as soon as the button is tapped, so the closing animation cannot be
        // disturbed either.
        Assert.Equal(InputBlockType.All, ui.DisabledInputTypes);
        game.WaitForNoScreen();
        game.Step(2);
        Assert.Equal(["asked", "shown", "hidden"], heard);
        Assert.Equal((InputBlockType.None, stateBefore), (ui.DisabledInputTypes, game.Runtime.GameplayState));
        Assert.Equal(source == ScreenTraits.BuiltIn, screen.Exists);
    }

    /// <summary>
    /// Both screens cover the HUD and dim the music. Closing the upper one must change neither,
    /// because the lower one still needs them; only the last to close restores both.
    /// </summary>
    [Fact]
    public void Stacked_screens_cover_each_other_and_the_last_to_go_gives_back_the_hud_and_the_sound()
    {
        const ScreenTraits Covering = ScreenTraits.Overlapping | ScreenTraits.Overlaying;
        using var game = With(Entry(First, Covering), Entry(Second, Covering));
        var (hud, music) = (game.HudService.Object.Get<Canvas>(), GameMixer.Current.Music);
        // Read before any screen opens, as the value to which the gain must return exactly.
        var fullGain = music.Gain;

        var lower = game.OpenScreen<ProbeScreen>(First);
        var upper = game.OpenScreen<ProbeScreen>(Second);
        // The second screen lies one `ScreenStep` above the first, which keeps the lower close
        // button out of reach.
        Assert.Equal(UiOrder.ScreensAboveHud + UiOrder.ScreenStep, upper.Object.Get<Canvas>().SortingOrder);
        Assert.False(game.Finger.CanTap(lower.CloseButton));

        game.Finger.Tap(upper.CloseButton);
        game.Run(0.5f);
        Assert.Equal((false, true), (hud.IsEnabled, music.Gain < fullGain));

        game.Finger.Tap(lower.CloseButton);
        game.Run(0.5f);
        Assert.Equal((true, fullGain), (hud.IsEnabled, music.Gain));
    }

    /// <summary>
    /// The second request is not queued: a full second later, when the first screen is long open,
    /// the other has still not appeared.
    /// </summary>
    [Fact]
    public void A_request_during_another_load_is_dropped()
    {
        using var game = With(Entry(First), Entry(Second));

        game.Screens.ShowScreen(First);
        game.Screens.ShowScreen(Second);
        game.Run(1);

        Assert.Equal([First], game.Screens.ActiveScreens.Select(screen => screen.ScreenType));
    }

    [Theory]
    [MemberData(nameof(Sources))]
    public void A_screen_asked_for_again_while_it_hides_comes_back_and_can_be_closed(ScreenTraits source)
    {
        using var game = With(Entry(First, source));
        // The tap starts the hiding, and the next request follows with no frame in between.
        game.Finger.Tap(game.OpenScreen<ProbeScreen>(First).CloseButton);

        game.Screens.ShowScreen(First);
        game.Run(1);
        var screen = (ProbeScreen)Assert.Single(game.Screens.ActiveScreens);
        // The count may already stand at 1 if the same screen object came back, or at 0 if a new
        // one was made. Comparing with it covers both, and a rise of exactly 1 rules out a doubled
        // listener.
        var clicksBefore = screen.Clicks;
        game.Finger.Tap(screen.CloseButton);
        game.WaitForNoScreen();

        Assert.Equal((clicksBefore + 1, InputBlockType.None), (screen.Clicks, game.Screens.DisabledInputTypes));
    }

    /// <summary>
    /// One case closes from inside `Show`, the other from the `OnScreenShow` event. The event
    /// handler is attached in both, so a screen that has closed itself may be asked to hide once
    /// more.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_that_is_closed_as_it_opens_leaves_nothing_behind(bool isFromWithinShow)
    {
        using var game = With(Entry(First, ScreenTraits.Overlaying, closesInShow: isFromWithinShow));
        game.Screens.OnScreenShow += type => game.Screens.HideScreen(type);

        game.Screens.ShowScreen(First);
        // A screen closed within its own `Show` gets only 0.35 seconds to be gone and to release
        // input and HUD.
        game.Run(isFromWithinShow ? 0.35f : 1);

        Assert.Equal((true, InputBlockType.None), (game.Screens.IsNoActivity, game.Screens.DisabledInputTypes));
        Assert.True(game.HudService.Object.Get<Canvas>().IsEnabled);
    }

    /// <summary>
    /// The switch of mode strikes at four moments: with no time run, after 0.05 seconds, after 0.5
    /// seconds, and just after a hide has begun. Whatever the stage, screens, input block and
    /// covered HUD must all be cleared up.
    /// </summary>
    [Theory]
    [InlineData("loading")]
    [InlineData("showing")]
    [InlineData("shown")]
    [InlineData("hiding")]
    public void No_screen_and_no_block_survives_a_switch_of_mode(string stage)
    {
        using var game = With(Entry(First, ScreenTraits.Overlaying));
        game.Runtime.GameplayState = GameplayState.NextPart;
        game.Screens.ShowScreen(First);
        if (stage != "loading")
            game.Run(stage == "showing" ? 0.05f : 0.5f);
        if (stage == "hiding")
            game.Screens.HideScreen(First);
        // Copied before the switch, because the service's own list is emptied by it. Each screen
        // must be shut down exactly once, even if its hide was already running; with nothing
        // opened yet the list is empty and the check passes.
        var opened = game.Screens.ActiveScreens.OfType<ProbeScreen>().ToList();

        game.SwitchTo(GameMode.MainGameplay);

        Assert.Empty(Scene.FindAll<ProbeScreen>(includeInactive: true));
        Assert.All(opened, screen => Assert.Equal(1, screen.Shutdowns));
        Assert.Equal((true, InputBlockType.None), (game.Screens.IsNoActivity, game.Screens.DisabledInputTypes));
        Assert.True(game.HudService.Object.Get<Canvas>().IsEnabled);
        if (stage != "hiding")
            Assert.NotEqual(GameplayState.NextPart, game.Runtime.GameplayState);
    }

    /// <summary>
    /// The factory returns a bare node with no screen on it. The load must end in one logged error
    /// and release the input that it blocked.
    /// </summary>
    [Fact]
    public void A_template_without_a_screen_is_reported_and_blocks_nothing()
    {
        using var game = With(new ScreenEntry(First, () => Ui.Node("Empty"), UiScreenRenderType.Base));
        game.Log.ExpectError("does not have UiScreen component");

        game.Screens.ShowScreen(First);
        game.Step(2);

        Assert.Single(game.Log.Errors);
        Assert.Equal((true, InputBlockType.None), (game.Screens.IsNoActivity, game.Screens.DisabledInputTypes));
    }

    /// <summary>
    /// Blocks are kept per blocker and kind, and are not counted: one enable undoes both calls by
    /// "ad". After "ad" gives up `Ui` it still blocks `Game` while "hint" blocks `Ui`, which
    /// together is `All`. When "hint" lets go, only `Game` remains, so the interface works again.
    /// </summary>
    [Fact]
    public void Each_kind_of_input_waits_for_its_own_last_blocker()
    {
        using var game = new TestGame();
        var ui = game.Screens;

        ui.DisableInput("ad", InputBlockType.All);
        ui.DisableInput("ad", InputBlockType.All);
        ui.DisableInput("hint", InputBlockType.Ui);
        ui.EnableInput("ad", InputBlockType.Ui);
        Assert.Equal(InputBlockType.All, ui.DisabledInputTypes);

        ui.EnableInput("hint", InputBlockType.All);
        Assert.Equal((InputBlockType.Game, true), (ui.DisabledInputTypes, Input.IsInterfaceEnabled));
    }

    [Fact]
    public void A_lifted_button_takes_taps_through_a_dialog_also_when_it_is_lifted_again_at_once()
    {
        const UiOverlayTargets Targets = UiOverlayTargets.CanvasAndGraphicRaycaster;
        using var game = With(Entry(First));
        game.HudService.Object.Holding(Kit.CloseButton(out var button));
        game.OpenScreen<ProbeScreen>(First);

        // Lift, restore and lift again happen within one frame. Anything that the restore puts off
        // until later must not take away the second lift.
        button.Object.ApplyOverlayUiSorting(Targets, UiOverlayScope.SelfOnly);
        button.Object.RestoreUiSorting(Targets, UiOverlayScope.SelfOnly);
        button.Object.ApplyOverlayUiSorting(Targets, UiOverlayScope.SelfOnly);
        game.Step(2);
        Assert.True(game.Finger.CanTap(button));

        // The lift has to be fully undone: the dialog covers the button again after a single
        // frame.
        button.Object.RestoreUiSorting(Targets, UiOverlayScope.SelfOnly);
        game.Step();
        Assert.False(game.Finger.CanTap(button));
    }

    /// <summary>
    /// Registers the entries before any screen is asked for. The caller owns the returned game and
    /// disposes it.
    /// </summary>
    private static TestGame With(params ScreenEntry[] entries)
    {
        var game = new TestGame();
        Array.ForEach(entries, game.Screens.Register);
        return game;
    }
}
