/*
 * Starts whole games on a headless engine and checks the start sequence, what is kept between
 * sessions, and how the start copes with missing or outdated parts. Most of the evidence comes
 * from the log, read through Logged, and from the game's files. Games made from the same
 * TestGameOptions share stored files, which is how one run sees what an earlier one saved. Where
 * the start itself is under test, WaitsForFirstMode is off and the test steps the frames.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_start_runs_every_operation_in_order_and_enters_the_main_game()
    {
        using var game = new TestGame();

        // The whole sequence is compared, so a new, missing or moved operation fails here.
        Assert.Equal(
            [
                "InitGraphicsQualitySettings", "InitPlayerSettingsData", "InitLocalization", "ShowTitleScreen", "PreloadServices",
                "WaitMurrel", "InitGameEnvironmentDefaults", "WaitForOperations", "InitServices", "InitForcedUpdate", "InitData",
                "PrepareDebugInstruments", "InitServicesThatDependentOnPreviousInitSteps", "SendFirstAnalytics",
            ],
            Logged(game, "init operation \"(\\w+)\" finished"));
        // Only the last four steps are compared; earlier ones may be logged before them.
        Assert.Equal(
            ["Scene loaded", "Ecs and ui created", "Ui initialized", "Ecs systems and hud initialized"],
            Logged(game, "Step \"(.+)\" \\(").TakeLast(4));
        Assert.Equal(["MainGameplay"], Logged(game, @"Game mode change\. From Switching to (\w+)\."));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void Closing_writes_profile_and_settings_and_the_next_start_is_the_second_session()
    {
        var first = new TestGame();
        Assert.Equal(1, first.Save.SessionCount);
        // DoesNotContain also passes on a null text, so this counts only together with the next
        // check, which proves that the analytics were written.
        Assert.DoesNotContain("open_again", Analytics(first));
        Assert.Contains("open_first", Analytics(first));

        using var second = first.Restart();

        Assert.Contains("Progress.json", second.Files.Paths);
        Assert.Contains("Settings.json", second.Files.Paths);
        Assert.Equal(2, second.Save.SessionCount);
        Assert.Contains("open_again", Analytics(second));
    }

    [Fact]
    public void Closing_at_any_frame_of_the_start_loses_nothing()
    {
        // The level is written once, by the first run. Later runs set Save to null, so a 7 can
        // reach them only through the stored profile.
        var device = new TestGameOptions { Save = save => save.PlayerLevel = 7 };
        int framesToFirstMode;
        using (var game = new TestGame(device with { WaitsForFirstMode = false }))
        {
            game.WaitUntil(() => game.Mode == GameMode.MainGameplay);
            framesToFirstMode = Time.Frame;
        }

        // Starts the game again for each frame count from 0 up to and including the first mode's
        // frame, and closes it there. The runs share one store, so a loss at any of these points
        // carries through to the last check.
        for (var frames = 0; frames <= framesToFirstMode; frames++)
        {
            using var game = new TestGame(device with { Save = null, WaitsForFirstMode = false });
            game.Step(frames);
            game.Close();
        }

        using var last = new TestGame(device with { Save = null });
        Assert.Equal(7, last.Save.PlayerLevel);
    }

    /// <summary>
    /// The level must be above MainMenuAfterLevel: with 3 set, level 3 still starts in the main
    /// game and level 4 in the menu. The HUD follows the switch alone, so level 3 already has the
    /// menu's variant.
    /// </summary>
    [Theory]
    [InlineData(false, 9, GameMode.MainGameplay, "HudContainer")]
    [InlineData(true, 3, GameMode.MainGameplay, "HudContainerMainMenu")]
    [InlineData(true, 4, GameMode.MainMenu, "HudContainerMainMenu")]
    public void The_main_menu_comes_first_only_when_switched_on_and_above_its_level(bool isOn, int level, GameMode mode, string hud)
    {
        using var game = new TestGame(new()
        {
            RemoteConfig = $$"""{ "IsMainMenuEnabled": {{Json.Write(isOn)}}, "MainMenuAfterLevel": 3 }""",
            Save = save => save.PlayerLevel = level,
        });

        Assert.Equal((mode, hud), (game.Mode, game.Services.Hud.Object.Name));
    }

    [Fact]
    public void An_edit_between_two_runs_is_the_profile_that_counts()
    {
        var device = new TestGameOptions();
        using (var first = new TestGame(device))
            first.Close();

        using var second = new TestGame(device with { Save = save => save.PlayerLevel = 4 });

        // A session count of 2 shows that the edit was applied to the stored profile and not to a
        // new one.
        Assert.Equal((4, 2), (second.Save.PlayerLevel, second.Save.SessionCount));
    }

    [Fact]
    public void The_join_gives_up_after_five_seconds_on_an_operation_that_the_game_can_do_without()
    {
        using var headless = new HeadlessEngine();
        var join = new WaitForOperations();
        // This operation is never run, so it cannot complete and only the time limit can end the
        // join.
        var progress = new InitOperationsProgress { OperationsWithTimeout = { new WaitMurrel() } };
        Scene.First.Add(new SceneObject()).Add(new CoroutineService()).StartRoutine(join.ExecuteCoroutine(progress));

        // 4.9 seconds is just short of the limit and 0.2 more is just past it, with one warning
        // for the operation given up.
        headless.Run(4.9f);
        Assert.False(join.IsCompleted);
        headless.Run(0.2f);
        Assert.True(join.IsCompleted);
        Assert.Single(headless.Log.Warnings);
    }

    /// <summary>
    /// The limits are inclusive: up to 3072 gives 0.8, from there up to 4096 gives 0.9, and more
    /// gives full scale.
    /// </summary>
    [Theory]
    [InlineData(3072, 0.8f)]
    [InlineData(3073, 0.9f)]
    [InlineData(4096, 0.9f)]
    [InlineData(4097, 1f)]
    public void Render_scale_follows_the_graphics_memory(int megabytes, float scale)
    {
        using var headless = new HeadlessEngine();
        // Has to be set before Launch, which picks the scale.
        App.Display.GraphicsMemory = megabytes;

        GameApp.Launch();

        Assert.Equal(scale, App.Display.RenderScale);
    }

    [Theory]
    [InlineData(true, "Failed to load TitleScreen")]
    [InlineData(false, "does not have TitleScreen component")]
    public void The_game_starts_without_its_title_screen(bool failsToLoad, string error)
    {
        using var game = new TestGame(new()
        {
            ExpectedErrors = ["TitleScreen"],
            OverrideAssets = () => Assets.AddData<object>(AssetKeys.TitleScreen, () => failsToLoad ? "" : new Template(() => new("Bare"))),
        });

        Assert.Equal(GameMode.MainGameplay, game.Mode);
        Assert.Contains(game.Log.Errors, line => line.Contains(error));
        Assert.Null(Scene.FindNamed("Bare"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_outdated_game_waits_at_the_update_screen_which_only_a_soft_update_lets_close(bool isHard)
    {
        // The start halts at the update screen, so waiting for the first mode would not end.
        using var game = new TestGame(new()
        {
            RemoteConfig = $$"""{ "MinVersion": "999", "IsHardForcedUpdate": {{Json.Write(isHard)}} }""",
            WaitsForFirstMode = false,
        });
        game.Run(3);

        var screen = Scene.Find<ForcedUpdateScreen>();
        Assert.NotNull(screen);
        // InitData comes after InitForcedUpdate, so no profile may be loaded while the screen is
        // up.
        Assert.False(Shared<SaveData>.Has());
        Assert.Equal(!isHard, screen.CloseButton.Object.IsActive);
        if (isHard)
            return;

        game.Finger.Tap(screen.CloseButton);
        game.WaitForMode();
        Assert.False(screen.Exists);
    }

    [Fact]
    public void The_publisher_key_is_a_setting_that_no_log_or_file_ever_shows()
    {
        const string Key = "qzkvxwj";
        const string Secret = "Zq8Vx3Lm9Tk2Rw7Pn4Hs6Jd1Fg5Cb0Ya";
        var options = new TestGameOptions();
        options.Content.Override("data/murrel-app.json", $$"""{ "AndroidAppKey": "{{Key}}", "AndroidAppSecret": "{{Secret}}" }""");
        using var game = new TestGame(options);
        Assert.Equal(Key, MurrelApp.AndroidAppKey);

        // Closing first brings the files written at shutdown into the search.
        game.Close();

        string[] written = [.. game.Log.Lines, .. game.Files.Paths.Select(path => game.Files[path] ?? "")];
        Assert.DoesNotContain(written, text => text.Contains(Key) || text.Contains(Secret));
    }

    private static string? Analytics(TestGame game) => game.Files["publisher/analytics.jsonl"];

    /// <summary>
    /// Yields the first captured group of each matching line, in log order, and skips other lines.
    /// </summary>
    private static IEnumerable<string> Logged(TestGame game, string pattern) =>
        game.Log.Lines.Select(line => Regex.Match(line, pattern)).Where(match => match.Success).Select(match => match.Groups[1].Value);
}
