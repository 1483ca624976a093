/*
 * Covers the timed box of extra coins that appears over a stack: which stack gets it, what it
 * costs, what sends it away and what the save keeps. Start builds a board on which slot 0 is the
 * only possible host and passes Rules in as remote configuration. Tests then bring the offer by
 * setting the saved cooldown to zero or through SummonCoinsOffer, and take it with TapCoinsOffer.
 * Price reads the panel attached to the current offer, so it needs one to be present.
 */
using System.Text.Json;

namespace Tarnwick.Tests;

public sealed class CoinsOfferTests
{
    /// <summary>
    /// Values are spaced so that an assertion can tell which one applied: a cooldown near 20
    /// follows an ignored first offer, near 10 an early removal and near 100 an ordinary ending.
    /// </summary>
    private static readonly CoinsOfferGameplayData Rules = new()
    {
        OfferType = CoinsOfferType.Intensive,
        InitialCooldown = 20,
        MinCooldown = 30,
        CooldownFrom = 100,
        CooldownTo = 100,
        OfferDuration = 4,
        InitialOfferDuration = 6,
        InitialOfferShowsCount = 1,
        EarlyDestroyTimeThreshold = 5,
        EarlyDestroyCooldown = 10,
        CoinsCount = 4,
        MinCoinsCount = 2,
        SlotsTiersCount = 3,
        MaxTierDifferenceForMinCoins = 4,
        MinSlotFreeSpace = 2,
        MaxSlotFreeSpace = 6,
        MaxBoardFullnessToSpawn = 0.6f,
        Costs = [200, 120, 70],
    };

    /// <summary>
    /// The highest number on the board is 13, so with three eligible numbers 11 passes and 10 does
    /// not. Free room must be 2 to 6: 11x3 leaves seven and 11x9 one, so both get nothing. With
    /// three places free, as in 11x7, the Intensive type falls to the minimum of two coins while
    /// Light fills all three.
    /// </summary>
    [Theory]
    [InlineData(CoinsOfferType.Intensive, "11x5", 4)]
    [InlineData(CoinsOfferType.Intensive, "11x7", 2)] // no room for a full box
    [InlineData(CoinsOfferType.Intensive, "12x5", 2)] // a precious number
    [InlineData(CoinsOfferType.Light, "11x7", 3)]
    [InlineData(CoinsOfferType.Light, "10x5", 0)] // too low a number
    [InlineData(CoinsOfferType.Intensive, "11x3", 0)]
    [InlineData(CoinsOfferType.Intensive, "11x9", 0)]
    [InlineData(CoinsOfferType.Intensive, "12x1 11x5", 0)]
    public void An_offer_comes_to_a_plain_stack_with_the_right_room(CoinsOfferType type, string stack, int coins)
    {
        using var game = Start(type, stack);
        game.Save.CoinsOfferCooldown = 0;
        game.Step(2);
        // No offer counts as zero coins, which lets one assertion cover the refusals too.
        Assert.Equal(coins, game.HasCoinsOffer ? game.CoinsOffer.CoinsEntities.Count : 0);
    }

    [Fact]
    public void The_first_offer_is_free_and_the_next_costs_a_whole_ad()
    {
        using var game = Start(CoinsOfferType.Intensive, "11x4").SummonCoinsOffer();
        Assert.True(Price(game).FreeLabel.IsActive);
        game.TapCoinsOffer().CheckBoardAtRest();
        Assert.Equal(("11x8", false), (game.Stack(0), game.HasCoinsOffer));
        // The cooldown begins at 100 and runs on while the board settles, hence a range.
        Assert.InRange(game.Save.CoinsOfferCooldown, 95, 100);

        Assert.True(Price(game.SummonCoinsOffer()).AdIcon.IsActive);
        game.TapCoinsOffer().SkipAd();
        // Skipping the ad gives no coins and leaves the offer in place for another try.
        Assert.Equal(("11x8", true), (game.Settle().Stack(0), game.HasCoinsOffer));
        game.TapCoinsOffer().WatchAd();
        // Two coins complete 11x8 to ten, which merge into 12s.
        Assert.StartsWith("12x", game.CheckBoardAtRest().Stack(0));
    }

    [Fact]
    public void A_free_offer_taken_just_before_a_kill_stays_taken()
    {
        using var game = Start(CoinsOfferType.Intensive, "11x4").SummonCoinsOffer();
        game.TapCoinsOffer().CheckBoardAtRest();

        using var next = game.KillAndRestart();
        Assert.Equal((true, "11x8"), (next.Save.IfFirstCoinsOfferTaken, next.EnterMainGameplay().Stack(0)));
        Assert.InRange(next.Save.CoinsOfferCooldown, 90, 100);
        Assert.True(Price(next.SummonCoinsOffer()).AdIcon.IsActive);
    }

    /// <summary>
    /// Gold falls from 75 to 5, so the price is 70, the last of Rules.Costs. With 69 the tap
    /// changes neither stack nor gold.
    /// </summary>
    [Theory]
    [InlineData(69, "11x4", 69)]
    [InlineData(75, "11x8", 5)]
    public void Without_ads_left_it_costs_gold(int gold, string stack, int goldAfter)
    {
        using var game = Start(CoinsOfferType.Light, "11x4", adsLimit: """{ "IsEnabled": true, "RewardedAdsStartAtLevel": 99 }""");
        game.SetGold(gold);
        Assert.True(Price(game.SummonCoinsOffer()).PayRoot.IsActive);
        game.TapCoinsOffer().CheckBoardAtRest();
        Assert.Equal((stack, goldAfter), (game.Stack(0), game.GoldHeld));
    }

    /// <summary>
    /// The box holds four coins. 11x4 plus 11x2 leaves four places and the Intensive offer stays;
    /// plus 11x3 leaves three and it goes, as it does when its stack moves away. The Light offer
    /// goes after a move that would leave enough room, with the full cooldown.
    /// </summary>
    [Theory]
    [InlineData(CoinsOfferType.Intensive, 1, 0, null)] // the box still fits
    [InlineData(CoinsOfferType.Intensive, 2, 0, 10)]
    [InlineData(CoinsOfferType.Intensive, 0, 4, 10)]
    [InlineData(CoinsOfferType.Light, 1, 0, 100)]
    public void A_move_may_send_it_away(CoinsOfferType type, int from, int to, int? cooldown)
    {
        using var game = Start(type, "11x4").SummonCoinsOffer();
        game.Move(from, to).Step(2);
        // Null stands for an offer still present. Rounding absorbs the time that passes in the two
        // steps.
        Assert.Equal(cooldown, game.HasCoinsOffer ? null : (int)MathF.Round(game.Save.CoinsOfferCooldown));
        Assert.Equal(game.HasCoinsOffer, game.Pools.SlotsWithCoinsOffer.Has(game.SlotEntity(0)));
        game.CheckBoardAtRest();
    }

    [Fact]
    public void Its_time_stands_still_under_a_screen_and_an_ignored_free_offer_comes_again()
    {
        using var game = Start(CoinsOfferType.Intensive, "11x4").SummonCoinsOffer();
        game.Run(3);
        game.OpenScreen<SettingsScreen>(UiScreenType.Settings);
        game.Run(4);
        // Three of the six seconds are spent before the screen opens. Had the four under it
        // counted, the offer would have expired.
        Assert.InRange(Price(game).TimeLeftImage.FillAmount, 0.4f, 0.5f);

        game.Screens.HideScreen(UiScreenType.Settings);
        game.WaitUntil(() => !game.HasCoinsOffer);
        Assert.InRange(game.Save.CoinsOfferCooldown, 19, 20);
        Assert.True(Price(game.CheckBoardAtRest().SummonCoinsOffer()).FreeLabel.IsActive);
    }

    [Theory]
    [InlineData(true, "11x8")]
    [InlineData(false, "11x7")]
    public void A_box_that_is_taken_or_crowded_out_before_it_opens_leaves_nothing_behind(bool isTaken, string stack)
    {
        // Slot 4 is empty, so that tap lifts nothing. Slot 2 lifts 11x3, ready to be dropped on
        // the host.
        using var game = Start(CoinsOfferType.Intensive, "11x4").TapSlot(isTaken ? 4 : 2);
        game.Save.CoinsOfferCooldown = 0;
        game.Run(isTaken ? 1.1f : 0.05f);
        // The box must still be moving here, or the test would cover an opened offer instead.
        Assert.True(game.CoinsOffer.MovementSequence.IsAlive);

        (isTaken ? game.TapCoinsOffer() : game.TapSlot(0)).CheckBoardAtRest();
        // Taking the box adds four coins to 11x4; the dropped 11x3 makes seven and crowds it out.
        Assert.Equal((stack, false), (game.Stack(0), game.HasCoinsOffer));
        Assert.True(game.World.Filter<AdsWithTimerUiPanel>().IsEmpty());
    }

    [Fact]
    public void Leaving_the_board_takes_the_offer_along()
    {
        using var game = Start(CoinsOfferType.Intensive, "11x4").SummonCoinsOffer();
        game.SwitchTo(GameMode.SingleLevelGameplay);
        game.EnterMainGameplay();
        // The abandoned offer gives no coins but still counts as shown.
        Assert.Equal(("11x4", false, 1), (game.Stack(0), game.HasCoinsOffer, game.Save.CoinsOfferShowsCount));
        Assert.Equal("11x8", game.SummonCoinsOffer().TapCoinsOffer().CheckBoardAtRest().Stack(0));
    }

    [Fact]
    public void The_hammer_smashes_it_with_its_stack()
    {
        using var game = Start(CoinsOfferType.Light, "11x4").Owning(BoosterType.Hammer, 1).SummonCoinsOffer();
        game.TapBooster(BoosterType.Hammer).TapSlot(0).WaitForInput();
        game.WaitUntil(() => game.Stack(0) == "");
        Assert.False(game.CheckBoardAtRest().HasCoinsOffer);
    }

    [Fact]
    public void A_tap_on_its_price_takes_it()
    {
        // The price hangs low on the box, so that the stack in front of it stays in sight, and it still takes the tap.
        using var game = TestGame.OnBoard(
            new TestGameOptions { RemoteConfig = TestGame.WithMenu }, "9x3 10x4", "13x2", "9x9", "8x5", "12x3 9x4", "10x2", "12x8");
        var price = game.SummonCoinsOffer().Pools.HybridEntityRefs.Get(game.World.Resolve(game.CoinsOffer.AdsUiEntity)).HybridEntity;
        // Taps the price's own place on the screen, so the hit test is exercised too, unlike with
        // TapCoinsOffer.
        game.Finger.Tap(game.Runtime.MainCamera.WorldToScreen(price.Transform.Position).XY);
        Assert.False(game.HasCoinsOffer);
        Assert.True(game.Save.IfFirstCoinsOfferTaken);
    }

    private static AdsWithTimerUiPanel Price(TestGame game) =>
        game.Pools.AdsWithTimerUiPanels.Get(game.World.Resolve(game.CoinsOffer.AdsUiEntity));

    /// <summary>
    /// None of the other stacks qualifies: 11x2 and 11x3 leave more than six places and 13x2 8x1 is
    /// mixed, though its 13 sets the highest number. Slots from 4 on are empty.
    /// </summary>
    private static TestGame Start(CoinsOfferType type, string stack, string adsLimit = "")
    {
        // The rules travel as a JSON string inside the outer JSON, so they are serialized twice.
        var remote = new
        {
            IsMainMenuEnabled = true,
            CoinsOfferGameplay = JsonSerializer.Serialize(Rules with { OfferType = type }),
            RewardedAdsLimitConfig = adsLimit,
        };
        return TestGame.OnBoard(new TestGameOptions { RemoteConfig = JsonSerializer.Serialize(remote) }, stack, "11x2", "11x3", "13x2 8x1");
    }
}
