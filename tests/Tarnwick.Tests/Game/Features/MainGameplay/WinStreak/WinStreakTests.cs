/*
 * Checks the win streak from the merges that fill its dots, through the payment of a reward, to
 * the end of the streak. Start lays a fixed board and Options feeds the reward presets in through
 * the remote config, so each test decides how many merges a reward takes. Tests then move stacks
 * or edit the save, and read the panel's dots, the vault and the coins on the board. The number of
 * dots tells which reward is current, as the rewards used here need one, three or six merges.
 */
using System.Text.Json;

namespace Tarnwick.Tests;

public sealed class WinStreakTests
{
    /// <summary>
    /// The first argument is the number of merges needed, so the first merge on the board earns
    /// this reward.
    /// </summary>
    private static readonly WinStreakRewardData Gold = new(1, WinStreakRewardType.SoftCurrency, 25);
    private static readonly WinStreakRewardData HighCoin = new(1, WinStreakRewardType.HighTierCoin, 1);
    private static readonly WinStreakRewardData Rainbow = new(1, WinStreakRewardType.RainbowCoin, 1);
    /// <summary>
    /// Six merges are more than any test here plays, so this reward is never paid and its six empty
    /// dots show that the preset stands on it.
    /// </summary>
    private static readonly WinStreakRewardData Distant = Gold with { MergesCountToReward = 6 };

    [Fact]
    public void The_first_reward_fills_its_dots_and_the_vault_and_makes_way_for_the_preset()
    {
        // With the first reward still untaken, the panel shows three dots and not the six of the
        // preset. One merge is already in the save, so the two pairs on the board (4 + 6 threes
        // and 5 + 5 fours) are just enough to complete it.
        using var game = Start([Distant], save => (save.IsFirstWinStreakRewardTaken, save.WinStreakMergesCount) = (false, 1));
        Assert.Equal("*..", Dots(game));
        Assert.Equal("**.", Dots(game.Move(0, 1).Settle()));
        Assert.True(Panel(game).BeforeLastEffects[0].IsPlaying);

        game.Move(2, 3).WaitUntil(() => game.Logic.WinStreak.IsWinStreakRewardInProcess);
        game.Run(0.4f);
        var label = game.Hud<WinStreakResourceLabel>().ResourceLabel;
        // The dots are full while the label still reads 0: the amount appears only later in the
        // reward's course.
        Assert.Equal(("***", "0"), (Dots(game), label.Text));
        game.Run(3);
        Assert.Equal(("......", "10", 10), (Dots(game), label.Text, Vault(game)));
        Assert.True(game.Hud<WinStreakVaultHudElement>().HasAnyResourceStateRoot.IsActive);
    }

    /// <summary>
    /// The high coin is a 6, 7 or 8. It lies alone as 6x1, 7x1 or 8x1, or joins the 8x3 stack and
    /// makes it 8x4. The word boundary keeps a number such as 16x1 from matching.
    /// </summary>
    [Theory]
    [InlineData(true, @"\b([67]x1|8x[14])")]
    [InlineData(false, "rainbow")]
    public void A_coin_reward_lands_on_the_board_and_the_preset_starts_over(bool isHighCoin, string landed)
    {
        using var game = Start([Distant, isHighCoin ? HighCoin : Rainbow], save => save.WinStreakCurrentRewardIndex = 1);
        Assert.Equal("<size=35>+</size>1", Panel(game).RewardAmountLabel.Text);
        game.Move(0, 1).Settle();
        // Counted once the merge has settled, because the merge itself takes coins off the board
        // and would hide the one that the reward adds.
        var before = CoinsOnBoard(game);

        game.WaitUntil(() => !game.Logic.WinStreak.IsWinStreakRewardInProcess);
        Assert.Equal((before + 1, "......"), (CoinsOnBoard(game.CheckBoardAtRest()), Dots(game)));
        Assert.Matches(landed, string.Join(" ", game.Stacks()));
        Assert.True(game.Screens.IsGameInputEnabled);
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.9f)]
    [InlineData(true, 0.2f)]
    [InlineData(true, 0.55f)]
    [InlineData(true, 1f)]
    public void Quitting_during_a_reward_pays_it_exactly_once(bool isCoin, float after)
    {
        // The second reward needs six merges, so six empty dots after the restart prove that the
        // paid reward was also left behind and cannot be earned again.
        using var game = Start([isCoin ? HighCoin : Gold, Distant]);
        game.Move(0, 1).WaitUntil(() => game.Logic.WinStreak.IsWinStreakRewardInProcess);
        var before = CoinsOnBoard(game);
        game.Run(after);

        using var second = game.Restart().EnterMainGameplay();
        second.Run(3);
        Assert.Equal(isCoin ? (before + 1, 0) : (before, 25), (CoinsOnBoard(second), Vault(second)));
        Assert.Equal("......", Dots(second));
    }

    [Fact]
    public void A_merge_whose_end_lingers_between_two_boards_counts_once()
    {
        using var game = Start([Distant]);
        game.Move(0, 1).WaitUntil(() => !game.World.Filter<MergeEndedEvent>().IsEmpty());
        game.Runtime.GameplayState = GameplayState.LevelCompleted;
        // Ten frames pass in which the event found above may still exist. Counting it anew in each
        // frame would give more than 1.
        game.Step(10);
        Assert.Equal(1, game.Save.WinStreakMergesCount);
    }

    [Fact]
    public void A_reward_waits_for_a_screen_to_close()
    {
        using var game = Start([Gold, Distant]);
        var screen = game.Press(Panel(game).ShowWinStreakScreenButton).WaitForScreen<WinStreakScreen>();
        // Set directly, since no move can be made under the screen. It meets the one merge that
        // the gold needs, so only the open screen holds the payment back.
        game.Save.WinStreakMergesCount = 1;
        game.Run(1);
        Assert.Equal(0, Vault(game));
        game.Press(screen.CloseButton).Run(1);
        Assert.Equal(25, Vault(game));
    }

    /// <summary>
    /// Level 3 is the highest: below it a win raises the level and returns to preset 0, and at 3
    /// the level stays while the preset turns from 0 to 1 and from 1 back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(3, 0, 3, 1)]
    [InlineData(3, 1, 3, 0)]
    public void A_won_level_raises_the_streak_or_turns_the_presets_of_its_only_pool(int level, int preset, int next, int nextPreset)
    {
        using var game = TestGame.OneMoveFromNextNumber(8, Options([Distant], save =>
            (save.WinSteakLevel, save.LastWinStreakDynamicLevel, save.WinStreakCurrentPresetIndex) = (level, level, preset)));
        game.Press(game.Move(0, 1).WaitForScreen<LevelUpScreen>().NextButton).WaitForNoScreen();
        Assert.Equal((next, nextPreset), (game.Save.WinSteakLevel, game.Save.WinStreakCurrentPresetIndex));
        // Preset 0 opens with the six-merge reward and preset 1 with the rainbow coin, which takes
        // a single merge.
        Assert.Equal(nextPreset == 0 ? "......" : ".", Dots(game));
    }

    [Fact]
    public void The_screen_shows_each_kind_of_reward_and_its_clock_stops_at_zero_until_the_streak_ends()
    {
        using var game = Start([Distant]);
        game.Runtime.Resources.SetResourceValue(ResourceType.WinStreakGold, 30);
        var screen = game.Press(Panel(game).ShowWinStreakScreenButton).WaitForScreen<WinStreakScreen>();
        Assert.False(screen.TimerRoot.IsActive);

        game.Runtime.WinStreakEndDate = GameTime.Now.AddSeconds(2);
        HashSet<Sprite?> icons = [];
        // Add returns false for an icon already seen, so the wait ends on the frame that brings
        // the third different one. By then the two seconds have run out, yet the level is still 1.
        game.WaitUntil(() => icons.Add(screen.RewardIcon.Sprite) && icons.Count == 3);
        Assert.Equal((true, TimeSpan.Zero, 1), (screen.TimerRoot.IsActive, game.Runtime.WinStreakTimeLeft.Value, game.Save.WinSteakLevel));

        game.SwitchTo(GameMode.MainGameplay);
        game.Run(1);
        Assert.Equal((0, 0, false), (game.Save.WinSteakLevel, Vault(game), Panel(game).IsShown));
    }

    /// <summary>
    /// At number 6 the widget is locked: it names the level that opens it, and a press leads
    /// nowhere. The end of the streak hides it in both cases.
    /// </summary>
    [Theory]
    [InlineData(6, "Level 7", false)]
    [InlineData(9, "Streak 0/3", true)]
    public void The_menu_widget_opens_the_screen_once_unlocked_and_leaves_when_the_streak_ends(int number, string title, bool opens)
    {
        using var game = TestGame.InMenu(number);
        var widget = game.Hud<WinStreakWidgetHudElement>();
        game.Press(widget.OpenButton).Run(0.5f);

        // Locked, the bar's plate would lie empty under the tile.
        Assert.Equal(
            (title, opens, opens),
            (widget.LocalizedTitleLabel.Label.Text, game.Screens.IsScreenActive(UiScreenType.WinStreak), widget.ProgressBar.IsActive));

        game.Runtime.WinStreakEndDate = GameTime.Now.AddSeconds(1);
        game.Run(2);
        Assert.False(widget.IsShown);
    }

    private static WinStreakCorePanelHudElement Panel(TestGame game) => game.Hud<WinStreakCorePanelHudElement>();

    /// <summary>
    /// Inactive dots are left out, so the length of the string is the number of merges that the
    /// current reward needs.
    /// </summary>
    private static string Dots(TestGame game) =>
        string.Concat(Panel(game).StreakDots.Where(dot => dot.Object.IsActive).Select(dot => dot.IsFilled ? '*' : '.'));

    private static int Vault(TestGame game) => game.Runtime.Resources[ResourceType.WinStreakGold];

    private static int CoinsOnBoard(TestGame game) => Enumerable.Range(0, 15).Sum(slot => game.SlotAt(slot).CoinsEntities.Count);

    private static TestGame Start(WinStreakRewardData[] preset, Action<SaveData>? edit = null) =>
        TestGame.OnBoard(Options(preset, edit), "3x4", "3x6", "4x5", "4x5", "8x3");

    private static TestGameOptions Options(WinStreakRewardData[] preset, Action<SaveData>? edit)
    {
        // One pool with two presets, the given one and a lone rainbow coin. The pools are
        // serialized on their own first, because the config carries them as a string inside its
        // JSON.
        var pools = JsonSerializer.Serialize<WinStreakRewardsPoolData[]>([new([new(preset), new([Rainbow])])]);
        // The edit is joined behind the defaults and runs after them, so a test can override a
        // value set here. A null edit adds nothing.
        return new TestGameOptions
        {
            RemoteConfig = JsonSerializer.Serialize(new { IsMainMenuEnabled = false, IsWinStreakEnabled = true, WinStreakRewards = pools }),
            Save = (save => (save.WinSteakLevel, save.LastWinStreakDynamicLevel, save.IsFirstWinStreakRewardTaken) = (1, 1, true)) + edit,
        };
    }
}
