/*
 * Tests the booster bar together with the unlock and purchase screens that feed it. A booster goes
 * from locked to available and is then spent by tap or request; when none is left, the bar leads
 * to a shop that sells a pack for gold or gives one booster for a watched ad. The owned count
 * changes at once while the number shown may wait for a flying picture, so tests read both. Shop
 * tests go through OpenShop, which sets the gold and empties the hammer stock first.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class BoosterBarTests
{
    /// <summary>
    /// The gold price of a pack of three hammers; the tests work just above and just below it.
    /// </summary>
    private const int HammerPrice = 360;

    [Fact]
    public void A_locked_booster_cannot_be_fired_until_its_picture_has_flown_to_the_bar()
    {
        using var game = TestGame.OnBoard("2x3").Owning(BoosterType.Hammer, 3);
        var item = game.BoosterItem(BoosterType.Hammer);
        game.Run(0.5f);
        Assert.Matches(@"^Level\n.*<sprite=\d+>4</size>$", item.Parts.LocalizedLockLabel.Label.Text);
        Assert.False(game.Finger.CanTap(item.ActivateButton) || game.Finger.CanTap(item.BuyButton));

        var screen = game.OpenScreen<HammerBoosterUnlockedScreen>(UiScreenType.HammerBoosterUnlocked);
        game.Finger.Tap(screen.ClaimButton);
        game.Run(0.45f);
        // The picture has almost reached its place on the bar, yet the booster stays locked until
        // the screen has closed.
        Assert.True(item.IsLocked);
        Assert.InRange(Vector2.Distance(item.Destination, screen.BoosterRect.Position.XY), 0, 0.1f);

        game.WaitForNoScreen();
        Assert.True(item.IsAvailable);
        Assert.Equal("3", item.Parts.CounterLabel.Text);
        Assert.True(game.TapBooster(BoosterType.Hammer).Logic.Boosters.IsAnyBoosterActive);
    }

    /// <summary>
    /// The opened boosters are compared in order, so this fixes their sequence as well as the
    /// absence of Undo.
    /// </summary>
    [Fact]
    public void A_mode_opens_only_its_own_boosters()
    {
        using var game = TestGame.OnBoard("11x3");
        Assert.Equal([BoosterType.Shuffle, BoosterType.Hammer, BoosterType.FreeMove, BoosterType.RentSlot], game.Save.OpenedBoosters);
        Assert.False(game.BoosterItem(BoosterType.Undo).Object.IsActive);
    }

    [Fact]
    public void Only_the_first_request_of_a_frame_is_served_and_none_outside_of_play()
    {
        using var game = TestGame.OnBoard("5x3").Owning(BoosterType.FreeCash, 3);
        var gold = game.Runtime.Resources[ResourceType.Gold];
        // Two requests made in one frame spend one booster, taking 3 to 2 and adding 50 gold once.
        // The second pair comes during a pause and must change nothing, so one assertion covers
        // both.
        AskTwice();
        game.Runtime.NextGameplayState = GameplayState.Pause;
        game.Step();
        AskTwice();
        Assert.Equal((2, gold + 50), (game.Runtime.Boosters[BoosterType.FreeCash], game.Runtime.Resources[ResourceType.Gold]));
        Assert.False(game.BoosterItem(BoosterType.Shuffle).ActivateButton.IsInteractable);

        void AskTwice()
        {
            for (var i = 0; i < 2; i++)
                game.World.NewEntityWith(new ActivateBoosterRequest { BoosterType = BoosterType.FreeCash });
            game.Step(2);
        }
    }

    [Fact]
    public void A_count_stays_frozen_until_every_flight_has_ended()
    {
        using var game = TestGame.OnBoard("5x3").Owning(BoosterType.Hammer, 1);
        var item = game.BoosterItem(BoosterType.Hammer);
        // Each freeze is held under its own name, and the real count returns only when both are
        // released. The label freezes at 1, the manual update adds 2 to show 3, and the stock of 6
        // appears once the shop lets go.
        item.EnableFakeCounter("chest");
        item.EnableFakeCounter("shop");
        game.Owning(BoosterType.Hammer, 6);
        item.ManualUpdate(2);
        item.DisableFakeCounter("chest");
        Assert.Equal(("3", false), (item.Parts.CounterLabel.Text, item.CanBeActivated));
        item.DisableFakeCounter("shop");
        Assert.Equal(("6", true), (item.Parts.CounterLabel.Text, item.CanBeActivated));
    }

    [Fact]
    public void A_pack_is_bought_for_gold_and_flies_to_the_bar()
    {
        using var game = TestGame.OnBoard("5x3");
        var screen = OpenShop(game, HammerPrice + 5);
        Assert.Equal(GameplayState.Pause, game.Runtime.GameplayState);
        game.Finger.Tap(screen.BuyButton);
        Assert.Equal((3, 5), (game.Runtime.Boosters[BoosterType.Hammer], game.Runtime.Resources[ResourceType.Gold]));

        var item = game.BoosterItem(BoosterType.Hammer);
        // The three hammers are already owned here, but the button stays hidden until the picture
        // lands.
        Assert.False(item.ActivateButton.Object.IsActive);
        game.WaitUntil(() => game.Finger.CanTap(item.ActivateButton));
        Assert.Equal("3", item.Parts.CounterLabel.Text);
        Assert.Contains(game.ReadAnalytics(), entry => entry.Name == "BuyBoosters_Hammer");
    }

    [Fact]
    public void Short_of_gold_the_bank_opens_and_only_a_watched_ad_gives_a_booster()
    {
        using var game = TestGame.OnBoard("5x3");
        // One gold short, the buy button leads to the bank instead of selling. The shop stays open
        // beneath it, so its ad button can be used once the bank is hidden.
        var screen = OpenShop(game, HammerPrice - 1);
        game.Finger.Tap(screen.BuyButton);
        game.WaitForScreen(UiScreenType.Bank);
        game.Screens.HideScreen(UiScreenType.Bank);
        game.Finger.TapWhenReady(screen.AdsButton);
        game.SkipAd();
        Assert.Equal(0, game.Runtime.Boosters[BoosterType.Hammer]);

        game.Finger.TapWhenReady(screen.AdsButton);
        game.WatchAd();
        game.WaitForNoScreen();
        Assert.Equal(1, game.Runtime.Boosters[BoosterType.Hammer]);
        Assert.Equal(1, game.Runtime.Boosters.GetFreeUsedBoostersCount[BoosterType.Hammer]);
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);
    }

    /// <summary>
    /// With no limit set, the ad is offered only to a player short of gold with fewer than five
    /// free uses. With a limit, its start level decides instead: level 1 offers the ad despite full
    /// gold and five uses, and level 99 withholds it even with no gold.
    /// </summary>
    [Theory]
    [InlineData(null, HammerPrice, 0, false)]
    [InlineData(null, 0, 4, true)]
    [InlineData(null, 0, 5, false)]
    [InlineData(1, HammerPrice, 5, true)]
    [InlineData(99, 0, 0, false)]
    public void The_ad_follows_the_limit_or_else_the_purse(int? limitStartLevel, int gold, int freeUses, bool isOffered)
    {
        var limit = new RewardedAdsLimitConfig
        {
            IsEnabled = limitStartLevel is not null,
            MaxRewardedAdsPerTime = 3,
            RewardedAdsTimeWindowInSeconds = 600,
            RewardedAdsStartAtLevel = limitStartLevel ?? 0,
        };
        var remote = new JsonObject { ["RewardedAdsLimitConfig"] = Json.Write(limit) };
        using var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = remote.ToJsonString() }, "5x3");
        game.Runtime.Boosters.GetFreeUsedBoostersCount[BoosterType.Hammer] = freeUses;
        Assert.Equal(isOffered, OpenShop(game, gold).AdsButton.Object.IsActive);
        // The bar shows its own ad button only when the limit is enabled; without it the offer
        // appears in the shop alone.
        Assert.Equal(isOffered && limit.IsEnabled, game.BoosterItem(BoosterType.Hammer).Parts.AdsBuyRoot.IsActive);
    }

    [Fact]
    public void The_locked_extra_slot_sells_its_booster()
    {
        using var game = TestGame.OnBoard("9x3").Owning(BoosterType.RentSlot, 0);
        var rent = game.Pools.Slots.Get(game.World.Filter<RentSlot>().First()).Index;
        // With no booster in stock, tapping the rent slot opens the shop. The pack brings three
        // and the second tap spends one, which leaves two.
        game.Finger.Tap(game.TapSlot(rent).WaitForScreen<BuyBoostersScreen>().BuyButton);
        game.WaitForNoScreen();
        game.TapSlot(rent).Settle();
        Assert.Equal((SlotState.RentOpened, 2), (game.SlotAt(rent).State, game.Runtime.Boosters[BoosterType.RentSlot]));
    }

    private static BuyBoostersScreen OpenShop(TestGame game, int gold)
    {
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, gold);
        // The stock must be zero for the bar to offer the buy button that is tapped next.
        game.Owning(BoosterType.Hammer, 0).Run(0.5f);
        game.Finger.Tap(game.BoosterItem(BoosterType.Hammer).BuyButton);
        return game.WaitForScreen<BuyBoostersScreen>();
    }
}
