/*
 * Checks when the game opens screens unasked and when the intro of a calendar level gives way to
 * play. The first test listens to the screen service over one frame on a board. The others build
 * the intro system with StartIntro in an EcsWorld of its own, then follow GameplayState as time
 * runs.
 */
namespace Tarnwick.Tests;

public sealed class UiFlowTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Screens_come_by_themselves_only_to_an_idle_board_without_a_menu(bool hasMenu, bool isPaused, bool comes)
    {
        var remote = $$"""{ "IsMainMenuEnabled": {{(hasMenu ? "true" : "false")}}, "IsWinStreakEnabled": true }""";
        using var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = remote }, "1x2");
        List<UiScreenType> asked = [];
        // Subscribed once the board stands, so screens asked for during the start are not counted.
        game.Screens.OnScreenPreShow += asked.Add;
        game.Runtime.GameplayState = isPaused ? GameplayState.Pause : GameplayState.Gameplay;
        game.Save.WinSteakLevel = 1;

        game.Step();

        Assert.Equal(comes ? [UiScreenType.WinStreak] : [], asked);
    }

    [Theory]
    [InlineData(LevelDifficultyType.Boss, SingleLevelFailType.Time, false, 3.6f)]
    [InlineData(LevelDifficultyType.Boss, SingleLevelFailType.Time, true, 2.05f)]
    [InlineData(default(LevelDifficultyType), SingleLevelFailType.Moves, false, 0.4f)]
    public void A_calendar_level_begins_when_its_banners_are_over(LevelDifficultyType look, SingleLevelFailType limit,
        bool skipsOne, float seconds)
    {
        using var game = TestGame.OnBoard("1x2");
        var world = new EcsWorld();
        var flow = StartIntro(game, world, look, limit);
        if (skipsOne)
            world.NewEntityWith<SkipSingleLevelIntroRequest>();
        // Run is called by hand, once, after the request is in the world, so that the system can
        // act on it.
        flow.Run();

        // Brackets the end of the intro: for 3.6 seconds the state must still be the intro at 3.5
        // and must be Gameplay by 3.8.
        game.Run(seconds - 0.1f);
        Assert.Equal(GameplayState.SingleLevelIntro, game.Runtime.GameplayState);
        game.Run(0.3f);
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);
    }

    [Fact]
    public void The_intro_waits_behind_a_pausing_screen_and_ends_after_it()
    {
        using var game = TestGame.OnBoard("1x2");
        game.Screens.Register(ProbeScreen.Entry(ProbeScreen.First));
        StartIntro(game, new EcsWorld(), default, SingleLevelFailType.Moves);
        var screen = game.OpenScreen<ProbeScreen>(ProbeScreen.First);
        // This intro takes about 0.4 seconds when nothing is in its way, so after 2 seconds it
        // would long be over had the screen not held it.
        game.Run(2);
        Assert.Equal(GameplayState.Pause, game.Runtime.GameplayState);

        game.Finger.Tap(screen.CloseButton);
        game.Run(1);
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);
    }

    private static SingleLevelGameplayUiFlowSystem StartIntro(TestGame game, EcsWorld world, LevelDifficultyType look,
        SingleLevelFailType limit)
    {
        // State and level data are set before Init, because Init begins the intro from them; the
        // test with the pausing screen never calls Run.
        game.Runtime.GameplayState = GameplayState.SingleLevelIntro;
        game.Runtime.Gameplay.SingleLevel.CurrentLevelData =
            new SingleLevelData { VisualDifficulty = look, FailType = limit, SlotsSnapshot = new(), CoinsPacksSnapshot = new() };
        var flow = game.Injected(new SingleLevelGameplayUiFlowSystem(), world);
        flow.Init();
        return flow;
    }
}
