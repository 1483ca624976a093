/*
 * Walks through the screen shown when no move is left, with its offers to revive, its restart page
 * and its life refill. The local Failed helper brings a game to that screen with a known check
 * point, and the tests press the buttons of the current module. Lives, gold and the gameplay state
 * are the measure, often read after a restart so that only what was saved counts. The rule behind
 * most tests is that a fail costs one life, and a revive none.
 */
using static Tarnwick.Game.NoMoreMoveScreen;

namespace Tarnwick.Tests;

public sealed class FailScreenTests
{
    /// <summary>
    /// The stacks a restart must bring back, written into the save by Failed.
    /// </summary>
    private static readonly string[] CheckPoint = ["5x1", "4x2", "3x3"];

    [Fact]
    public void Giving_up_costs_one_life_and_starts_again_from_the_check_point()
    {
        using var game = Failed(out var screen);
        Assert.Equal((ModuleState.ShuffleOffer, 5), (screen.CurrentState, game.LivesHeld));

        // The life is taken here, when the offer is declined, and not by the restart button, so
        // the count stays at 4 afterwards.
        game.Press(screen.ShuffleOfferModule.SkipButton);
        Assert.Equal((4, $"Level {game.Save.PlayerLevel}"), (game.LivesHeld, screen.RestartModule.TitleLabel.Text));
        Assert.False(game.Finger.CanTap(screen.RestartModule.CloseButton));

        game.Press(screen.RestartModule.RestartButton).WaitForMode();
        Assert.Equal(CheckPoint, game.Stacks(0, 1, 2));
        Assert.Equal((4, GameplayState.Gameplay, false), (game.LivesHeld, game.Runtime.GameplayState, game.Save.IsBoardNoMoreMoves));
        Assert.Single(game.ReadAnalytics(), entry => entry.Name == $"lvl_{game.Save.StageIndex}_restart");
    }

    /// <summary>
    /// The player may leave at any of three moments, by an orderly restart or a kill. The second
    /// restart shows that the loss is not charged again at each launch.
    /// </summary>
    [Theory]
    [InlineData("notice", TestGame.WithoutMenu, false)]
    [InlineData("offer", TestGame.WithoutMenu, false)]
    [InlineData("offer", TestGame.WithoutMenu, true)]
    [InlineData("restart page", TestGame.WithoutMenu, false)]
    [InlineData("restart page", TestGame.WithoutMenu, true)]
    [InlineData("offer", TestGame.WithMenu, false)]
    [InlineData("restart page", TestGame.WithMenu, false)]
    public void Quitting_after_a_fail_costs_exactly_one_life(string moment, string remoteConfig, bool isKilled)
    {
        using var game = TestGame.Failed(options: new() { RemoteConfig = remoteConfig });
        if (moment != "notice")
            game.WaitForScreen<NoMoreMoveScreen>();
        if (moment == "restart page")
            game.Press(game.Screen<NoMoreMoveScreen>().ShuffleOfferModule.SkipButton);

        using var second = isKilled ? game.KillAndRestart() : game.Restart();
        Assert.Equal(4, second.LivesHeld);
        using var third = isKilled ? second.KillAndRestart() : second.Restart();
        Assert.Equal(4, third.LivesHeld);
        // Without a menu the game reopens on the restart page, so quitting does not bring the
        // revive offer back.
        if (remoteConfig == TestGame.WithoutMenu)
            Assert.Equal(ModuleState.Restart, third.WaitForScreen<NoMoreMoveScreen>().CurrentState);
    }

    /// <summary>
    /// The price starts at 250 and grows by 85 for each earlier fail in the chain: 250 + 2 × 85 =
    /// 420, and 250 + 4 × 85 = 590. The chain itself stops at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 1)]
    [InlineData(2, 420, 3)]
    [InlineData(4, 590, 4)]
    public void Each_revive_costs_more_and_brings_extra_slots_and_none_costs_a_life(int earlier, int price, int chainAfter)
    {
        using var game = Failed(out var screen, edit: save => save.FailLevelChain = earlier,
            remoteConfig: """{ "IsMainMenuEnabled": false, "IsFailChainEnabled": true }""");
        // Only the first fail of a chain can be revived by an ad.
        Assert.Equal(earlier == 0, game.Finger.CanTap(screen.ShuffleOfferModule.AdsShuffleButton));

        // The 200 on top must be left over, which pins the exact price.
        game.SetGold(price + 200);
        game.Press(screen.ShuffleOfferModule.ShuffleButton).WaitUntil(() => !game.World.Filter<Shuffle>().IsEmpty());
        game.WaitForNoScreen();
        game.Settle();
        using var again = game.Restart();
        Assert.Equal((200, 5, GameplayState.Gameplay), (again.GoldHeld, again.LivesHeld, again.Runtime.GameplayState));
        // The number of rented slots equals the earlier fails, so the first revive brings none.
        Assert.Equal((earlier, chainAfter), (again.Runtime.Boosters[BoosterType.RentSlot], again.Save.FailLevelChain));
    }

    [Fact]
    public void Without_gold_the_bank_opens_and_only_a_whole_ad_revives()
    {
        using var game = Failed(out var screen);
        var bank = game.Press(screen.ShuffleOfferModule.ShuffleButton).WaitForScreen(UiScreenType.Bank);
        game.Screens.HideScreen(bank.ScreenType);

        // An ad broken off must leave the game failed with the offer still usable.
        game.Press(screen.ShuffleOfferModule.AdsShuffleButton).SkipAd();
        game.Step(2);
        Assert.Equal(GameplayState.Fail, game.Runtime.GameplayState);

        game.Press(screen.ShuffleOfferModule.AdsShuffleButton).WatchAd();
        game.WaitForNoScreen();
        Assert.Equal((GameplayState.Gameplay, 5), (game.Runtime.GameplayState, game.LivesHeld));
        // The revive by ad is counted as a free shuffle.
        Assert.Equal(1, game.Runtime.Boosters.GetFreeUsedBoostersCount[BoosterType.Shuffle]);
    }

    [Fact]
    public void The_bundle_pays_and_lets_the_level_go_on()
    {
        using var game = Failed(out var screen);
        game.Press(screen.PurchaseOfferItemView.PurchaseButton.Button).ConfirmPurchase();
        game.CollectRewards();
        // Play resumes a few steps after the rewards are collected, not in the same call.
        game.Step(3);

        Assert.Equal((GameplayState.Gameplay, 600), (game.Runtime.GameplayState, game.GoldHeld));
        Assert.NotNull(game.Runtime.Gameplay.TimeToEndInfinityLives);
    }

    [Fact]
    public void A_streak_is_warned_of_before_the_life_is_taken_and_the_menu_takes_no_second()
    {
        using var game = Failed(out var screen, remoteConfig: TestGame.WithMenu);
        // Set before the skip, because that press decides whether the streak warning comes first.
        // The life is still held during the warning and goes with the second skip.
        game.Save.WinSteakLevel = 2;
        game.Press(screen.ShuffleOfferModule.SkipButton);
        Assert.Equal((ModuleState.WinStreakLoss, 5), (screen.CurrentState, game.LivesHeld));

        game.Press(screen.ProgressionItemsLossModule.SkipButton).Press(screen.RestartModule.CloseButton).WaitForMode();
        Assert.Equal((GameMode.MainMenu, 4), (game.Mode, game.LivesHeld));
        // Entering play from the menu also starts from the check point, and not from the failed
        // board.
        Assert.Equal(CheckPoint, game.EnterMainGameplay().Stacks(0, 1, 2));
    }

    /// <summary>
    /// Gold buys a full set of 5 lives for 300. The other two ways have 299, one short, and must
    /// end with that sum untouched and a single life.
    /// </summary>
    [Theory]
    [InlineData("gold", 5, 0)]
    [InlineData("ad", 1, 299)]
    [InlineData("wait", 1, 299)]
    public void The_last_life_lost_leads_to_the_refill_and_back_at_no_further_cost(string way, int lives, int gold)
    {
        using var game = Failed(out var screen, lives: 1);
        var refill = screen.RefillLifeModule;
        game.SetGold(way == "gold" ? 300 : 299);
        game.Press(screen.ShuffleOfferModule.SkipButton).Press(screen.RestartModule.RestartButton).Run(0.3f);
        // With no life left the refill page cannot be closed, so the player has to gain one first.
        Assert.False(game.Finger.CanTap(refill.CloseButton));

        if (way == "ad")
            game.Press(refill.AddOneLifeButton).WatchAd();
        // One recovery interval on the calendar returns one life.
        if (way == "wait")
            game.Calendar.Advance(TimeSpan.FromSeconds(game.Static.Gameplay.LivesRecoveryTimeSeconds));
        if (way == "gold")
            game.Press(refill.RefillLivesButton);
        // A purchase leads to a page about full lives with its own button onwards, whereas the
        // other ways leave through the close button. Both must arrive at the restart page.
        game.Press(way == "gold" ? screen.FullLivesModule.NextButtons[0] : refill.CloseButton);
        Assert.Equal(ModuleState.Restart, screen.CurrentState);

        using var again = game.KillAndRestart();
        Assert.Equal((lives, gold), (again.LivesHeld, again.GoldHeld));
    }

    private static TestGame Failed(
        out NoMoreMoveScreen screen, int lives = 5, Action<SaveData>? edit = null, string remoteConfig = TestGame.WithoutMenu)
    {
        // The check point is appended to the caller's edit, so it is applied last. Adding to a
        // null delegate is allowed, so callers can leave the edit out.
        edit += save => save.CheckPointCoinsPacksSnapshot = StackNotation.Parse(CheckPoint);
        var game = TestGame.Failed(lives, edit, new() { RemoteConfig = remoteConfig });
        screen = game.WaitForScreen<NoMoreMoveScreen>();
        return game;
    }
}
