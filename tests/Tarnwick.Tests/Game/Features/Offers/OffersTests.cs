/*
 * Checks when paid offers pop up, how long they last, what a purchase pays and whether the offer
 * is gone afterwards. CloseOffers gathers the screens that open by themselves by closing or buying
 * each one until none is left, and Buy takes a card from the press through the rewards to an empty
 * screen. PassHours moves time within one game and Restart moves it between two, so the offers'
 * state has to survive in what was saved.
 */
using static Tarnwick.Game.UiScreenType;

namespace Tarnwick.Tests;

public sealed class OffersTests
{
    /// <summary>
    /// The first case passes no screens, so expected is empty. At 7 the starter pack comes between
    /// the two offers that are already there at 6.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4, WelcomePack)]
    [InlineData(6, WelcomePack, NoAds)]
    [InlineData(7, WelcomePack, StarterPack, NoAds)]
    public void Offers_come_at_their_levels_in_order(int highestNumber, params UiScreenType[] expected)
    {
        using var game = TestGame.OneMoveFromNextNumber(highestNumber, new() { HasOfferPopups = true });
        Assert.Equal(expected, CloseOffers(game));
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);
    }

    [Fact]
    public void The_welcome_pack_runs_twice_for_three_days_with_a_week_between()
    {
        using var first = TestGame.InMenu(5, new() { HasOfferPopups = true });
        var screen = first.WaitForScreen<WelcomePackScreen>();
        // The label may be read just after the countdown has begun, so three full days and a
        // moment less are both accepted. The parts are joined by a no-break space.
        Assert.Matches("^(3d\u00a000h|2d\u00a023h)$", screen.TimerLabel.Text);
        Assert.Equal((GameplayState.Pause, false), (first.Runtime.GameplayState, screen.LastChanceRoot.IsActive));

        // Three days are 72 hours, so 71.5 leave 30 minutes. The further hour runs past the end,
        // and the remaining time must stop at zero instead of going negative.
        first.PassHours(71.5);
        Assert.Equal("0h\u00a030m", screen.TimerLabel.Text);
        first.PassHours(1);
        Assert.Equal((false, TimeSpan.Zero), (Welcome(first).IsAvailable, Welcome(first).TimeRemaining.CurrentValue));

        // 6.9 days fall short of the week; another 0.2 make 7.1, and the second run begins, marked
        // as the last chance. After that run even 60 days bring nothing.
        using var tooSoon = first.Restart(after: TimeSpan.FromDays(6.9));
        Assert.Empty(CloseOffers(tooSoon));
        using var second = tooSoon.Restart(after: TimeSpan.FromDays(0.2));
        Assert.True(second.WaitForScreen<WelcomePackScreen>().LastChanceRoot.IsActive);
        using var afterwards = second.Restart(after: TimeSpan.FromDays(60));
        Assert.Empty(CloseOffers(afterwards));
    }

    [Fact]
    public void A_won_board_brings_back_the_welcome_pack_alone_and_its_time_runs_on()
    {
        using var game = TestGame.OneMoveFromNextNumber(14, new() { HasOfferPopups = true });
        // Closes the popups that belong to this level first, so that only what the win brings back
        // is counted later.
        CloseOffers(game);
        game.PassHours(24).WaitForInput().Move(0, 1);
        game.CollectRewards();

        // Of 72 hours 24 have passed, and the moments played since then take the label just below
        // two days. Reopening the pack has not restarted its time.
        Assert.Equal("1d\u00a023h", game.WaitForScreen<WelcomePackScreen>().TimerLabel.Text);
        Assert.Equal([WelcomePack], CloseOffers(game));
    }

    [Fact]
    public void Buying_the_welcome_pack_pays_it_and_ends_it()
    {
        using var game = TestGame.InMenu(5, new() { HasOfferPopups = true });
        var gold = game.GoldHeld;
        Buy(game, game.WaitForScreen<WelcomePackScreen>().OfferItemView);

        // The popup had paused the game, so MainMenu also shows that buying has lifted the pause.
        Assert.Equal((gold + 4000, GameplayState.MainMenu, false), (game.GoldHeld, game.Runtime.GameplayState, Welcome(game).IsAvailable));
        // 30 days are well past the week between two runs, so a buyer gets no second run.
        using var later = game.Restart(after: TimeSpan.FromDays(30));
        Assert.Empty(CloseOffers(later));
    }

    [Fact]
    public void A_bought_offer_leaves_the_column_and_the_next_moves_up()
    {
        using var game = TestGame.InMenu(7);
        var items = game.Hud<WidgetsHudElement>().OfferItemHuds;
        var (noAds, starter) = (items[0], items[1]);
        // The column's first place is at -95 and the next at -339. Once the first offer is bought,
        // the starter pack must stand at -95.
        Assert.Equal([-95, -339], Places());

        game.Press(noAds.OfferButton).Press(game.WaitForScreen<NoAdsScreen>().BuyButton.Button).ConfirmPurchase();
        game.CollectRewards();
        Assert.Equal([-95], Places());

        var gold = game.GoldHeld;
        var screen = game.Press(starter.OfferButton).WaitForScreen<StarterPackOfferScreen>();
        // Opened from its button, the pack leaves the game in MainMenu, whereas a popup that comes
        // by itself pauses it.
        Assert.Equal(GameplayState.MainMenu, game.Runtime.GameplayState);
        Buy(game, screen.OfferViews[2]);
        Assert.Equal(gold + 1200, game.GoldHeld);
        Assert.Empty(Places());

        // Reads the items afresh on each call, leaves out inactive ones and rounds the heights so
        // that they compare as whole numbers.
        IEnumerable<int> Places() =>
            items.Where(item => item.Object.IsActive).Select(item => (int)MathF.Round(item.Rect.AnchoredPosition.Y));
    }

    [Fact]
    public void A_starter_pack_that_the_store_gives_back_neither_pops_up_nor_sells_again()
    {
        using var game = TestGame.InMenu(7, new() { HasOfferPopups = true });
        Assert.Contains(StarterPack, CloseOffers(game, buysStarterPack: true));
        game.Close();
        // With the settings file gone, the record of the bought bundle has to be rebuilt at the
        // next start; it is looked for in OpenedShopItems below.
        game.Files[PlayerSettingsService.PathToSettingsFile] = null;

        using var later = game.KillAndRestart();
        Assert.DoesNotContain(StarterPack, CloseOffers(later));
        Assert.Contains(ShopItemType.PickOneBundle3, later.Get<SettingsData>().OpenedShopItems);

        var gold = later.GoldHeld;
        // The offer no longer comes by itself, so the screen is forced open to try its button. The
        // press must close the screen and leave the gold unchanged.
        var screen = later.OpenScreen<StarterPackOfferScreen>(StarterPack, isForceShown: true);
        later.Press(screen.OfferViews[2].PurchaseButton.Button).Run(2);
        Assert.Equal((null, gold), (later.Screens.ActiveScreen, later.GoldHeld));
    }

    [Fact]
    public void The_game_without_ads_bought_again_is_not_thanked_for()
    {
        using var game = TestGame.InMenu(7);
        game.Press(game.OpenScreen<NoAdsScreen>(NoAds).BuyButton.Button).ConfirmPurchase();
        game.CollectRewards();
        game.WaitForNoScreen();

        // No purchase is confirmed this time, and after two seconds neither the offer nor a reward
        // screen may be open.
        game.Press(game.OpenScreen<NoAdsScreen>(NoAds).BuyButton.Button).Run(2);
        Assert.Null(game.Screens.ActiveScreen);
    }

    private static WelcomePackOfferController Welcome(TestGame game) =>
        (WelcomePackOfferController)game.Services.Offers.GetOfferController(OfferType.WelcomePack)!;

    private static void Buy(TestGame game, PurchaseOfferItemView card)
    {
        game.Press(card.PurchaseButton.Button).ConfirmPurchase();
        game.CollectRewards();
        game.WaitForNoScreen();
        game.Run(2);
    }

    /// <summary>Closes every offer that comes by itself, and gives them in their order.</summary>
    private static List<UiScreenType> CloseOffers(TestGame game, bool buysStarterPack = false)
    {
        List<UiScreenType> offers = [];
        // Each round starts with half a second in which the next popup can open; the first time
        // that none is there ends the loop.
        for (game.Run(0.5f); game.Screens.ActiveScreen is { } screen; game.Run(0.5f))
        {
            offers.Add(screen.ScreenType);
            // The bought pack is listed like the others, but Buy has already waited for its screen
            // to go, so there is nothing left to close.
            if (buysStarterPack && screen is StarterPackOfferScreen pack)
            {
                Buy(game, pack.OfferViews[2]);
                continue;
            }

            // Any screen other than these three fails the cast, so an unexpected popup fails the
            // test instead of being closed unnoticed.
            game.Press(screen switch
            {
                WelcomePackScreen welcome => welcome.CloseButton,
                StarterPackOfferScreen starter => starter.CloseButton,
                _ => ((NoAdsScreen)screen).CloseButton,
            });
        }

        return offers;
    }
}
