/*
 * Plays the in-game shop as a player would: it opens the bank screen, taps items, answers the
 * purchase sheet and then compares balances, counters, texts and card positions. Each test builds
 * its own game, either with Start from ShopFixture or as a TestGame with its own language or
 * window, and disposes it at the end. A purchase takes two steps, TapBankItem followed by
 * ConfirmPurchase or CancelPurchase, and a failing store has to be set up through
 * Outside.StoreFailure before the confirmation. Tests that check what a purchase changes read the
 * old values first, since buying alters them.
 */
using static Tarnwick.Tests.ShopFixture;

namespace Tarnwick.Tests;

public sealed class BankScreenTests
{
    [Fact]
    public void Every_item_can_be_cancelled_and_failed_and_the_game_goes_on_afterwards()
    {
        using var game = Start();
        // Both values are read before the bank opens, because opening it pauses the game. The last
        // checks compare against them to show that no failed purchase cost anything and that play
        // resumes in its earlier state.
        var (gold, state) = (game.Balance, game.Runtime.GameplayState);
        game.Finger.TapWhenReady(game.Hud<GoldResourceLabel>().GoToBankScreenButton);
        var bank = game.WaitForScreen<BankScreen>();
        var onSale = game.OnSale;
        Assert.Equal((18, GameplayState.Pause), (onSale.Count, game.Runtime.GameplayState));

        // From here on each confirmed purchase fails, so the loop and the NoAds purchase after it
        // must leave the balance untouched.
        Outside.StoreFailure = StoreFailure.Purchase;
        foreach (var type in onSale)
        {
            // The item is cancelled first and tapped again afterwards, which shows that a
            // cancelled purchase does not block the next attempt at the same item.
            game.TapBankItem(type);
            game.CancelPurchase();
            game.TapBankItem(type);
            game.ConfirmPurchase();
            game.Finger.Tap(game.WaitForScreen<PurchaseFailedScreen>().CloseButton);
            Assert.False(game.IsAnyCounterFrozen);
        }

        // This time the failure dialog is not closed by its own button. The tap waits, up to its
        // limit, until the bank's close button can be reached again.
        game.TapBankItem(ShopItemType.NoAds);
        game.ConfirmPurchase();
        game.WaitForScreen<PurchaseFailedScreen>();
        game.Finger.TapWhenReady(bank.CloseButton, limit: 3.5f);
        game.WaitForNoScreen();

        Assert.Equal((gold, state, false), (game.Balance, game.Runtime.GameplayState, game.Services.Ads.IsAdsRemoved));
        Assert.True(game.HudService.IsHudElementVisible(HudElementType.LivesLabel));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    public void The_no_internet_notice_reads_in_front_of_the_failure_dialogs_dim_and_makes_way_for_the_dialog(int width, int height)
    {
        using var game = new TestGame(new() { Save = save => save.SkipTutorial(), Window = (width, height) });
        game.OpenScreen<BankScreen>(UiScreenType.Bank);
        Outside.StoreFailure = StoreFailure.PurchaseNoInternet;
        game.TapBankItem(ShopItemType.TycoonBundleNoAds);
        game.ConfirmPurchase();
        var failed = game.WaitForScreen<PurchaseFailedScreen>();
        game.Step();

        // Single also fails when the notice is there twice, not only when it is missing.
        var notice = game.Hud<AnnouncersHudElement>().Object.FindAllInTree<Label>().Single(label => label.Text == "No internet connection");
        // The canvas with the higher sorting order is drawn in front, so a notice at or below the
        // dialog's order would be dimmed with the rest.
        Assert.True(OrderOf(notice) > OrderOf(failed), "the dim does not fade the notice");
        var panel = failed.Object.FindNamed("Panel")!.Rect;
        // The notice is checked frame by frame while it moves, for 80 frames at most, and the loop
        // ends early once the notice has been destroyed.
        for (var frame = 0; frame < 80 && notice.Exists; frame++, game.Step())
            Assert.False(notice.Rect.ScreenBounds.Overlaps(panel.ScreenBounds), $"the notice lies across the dialog in frame {frame}");

        static int OrderOf(IScenePart part) => part.Object.FindInParents<Canvas>()!.SortingOrder;
    }

    [Fact]
    public void Every_item_that_leaves_the_ads_alone_pays_once_and_its_gold_is_shown_only_when_it_has_flown_in()
    {
        using var game = Start();
        game.OpenScreen<BankScreen>(UiScreenType.Bank);
        foreach (var type in game.OnSale.Where(type => !$"{type}".EndsWith("NoAds")))
        {
            // The counter's text is kept next to the balance because the two part for a while:
            // after the purchase the counter must still show the old text, and only the flights
            // bring it up to date.
            var (before, shown) = (game.Balance, game.ShownGold);
            game.BuyInBank(type);
            Assert.Equal(shown, game.ShownGold);
            game.WaitForFlights();

            Assert.Equal(before + game.GoldOf(type), game.Balance);
            // The counter groups its digits with commas in this language, so "12,500" becomes
            // "12500" before it is compared with the plain number.
            Assert.Equal($"{game.Balance}", game.ShownGold.Replace(",", ""));
        }

        game.OpenScreen<BankScreen>(UiScreenType.Bank);
        // One of the 18 items has gone. The welcome bundle sells once, while the other items
        // bought in the loop stay on sale.
        Assert.Equal(17, game.OnSale.Count);
        Assert.DoesNotContain(ShopItemType.WelcomeBundle, game.OnSale);
    }

    [Fact]
    public void The_headers_of_the_sections_read_in_the_players_language()
    {
        using var game = new TestGame(new() { Save = save => save.SkipTutorial(), SystemLanguage = "de" });
        var bank = game.OpenScreen<BankScreen>(UiScreenType.Bank);
        var shown = bank.BankCells.Select(cell => (Header: cell.HeaderLabel.Text, Description: cell.DescriptionLabel?.Text)).ToList();

        Assert.Contains(("Sonderangebot", "Nur einmal, für den Start"), shown);
        Assert.Contains(("Pakete", "Von allem etwas"), shown);
        // A header that starts with "shop_" would be a raw key on the screen in place of a
        // translated text.
        Assert.DoesNotContain(shown, texts => texts.Header.StartsWith("shop_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("en", "12,500", "Ad-Free Small Bundle")]
    [InlineData("de", "12.500", "Werbefreies kleines Paket")]
    [InlineData("ru", "12\u00a0500", "Малый набор без рекламы")]
    public void Amounts_group_their_digits_in_the_players_language_and_an_ad_free_bundle_has_its_own_name(
        string language, string gold, string adFreeSmall)
    {
        using var game = new TestGame(new() { Save = save => save.SkipTutorial(), SystemLanguage = language });
        // The amount needs more than three digits, or there would be no separator to check.
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, 12500);
        var bank = game.OpenScreen<BankScreen>(UiScreenType.Bank);
        var items = bank.BankCells.SelectMany(cell => cell.Items).ToList();
        var amounts = items.SelectMany(item => item.RewardViews).Where(view => view.Root.IsActive).Select(view => view.Label.Text).ToList();
        var names = items.Where(item => item.ShopItem.ShopItemType is ShopItemType.SmallBundle or ShopItemType.SmallBundleNoAds)
            .Select(item => item.HeaderLabel!.Label.Text).ToList();

        Assert.Equal(gold, game.Hud<GoldResourceLabel>().ResourceLabel.Text);
        // The fourth character from the end is the separator: in "12.500" it is the point before
        // "500". Amounts of four characters or fewer are passed over, since they cannot hold a
        // grouped thousand.
        Assert.Contains(amounts, amount => amount.Length > 4 && amount[^4] == gold[^4]);
        // Four or more bare digits, such as "1000", mean an amount that missed the grouping, while
        // "500" is allowed.
        Assert.DoesNotContain(amounts, amount => amount.Length > 3 && amount.All(char.IsAsciiDigit));
        Assert.Equal(2, names.Distinct().Count());
        Assert.Contains(adFreeSmall, names);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("ru")]
    public void The_stores_sheet_names_each_named_item_as_its_row_does(string language)
    {
        using var game = new TestGame(new() { Save = save => save.SkipTutorial(), SystemLanguage = language });
        var bank = game.OpenScreen<BankScreen>(UiScreenType.Bank);
        var named = bank.BankCells.SelectMany(cell => cell.Items).Where(item => item.HeaderLabel is not null)
            .Select(item => (item.ShopItem.ShopItemType, Name: item.HeaderLabel!.Label.Text)).ToList();
        // Rows without a header label were left out above, so this keeps the loop below from
        // passing with little or nothing to compare.
        Assert.True(named.Count >= 5, $"only {named.Count} rows have a name");

        foreach (var (type, name) in named)
        {
            game.TapBankItem(type);
            // ToList reads the texts at once, while the sheet is still open. The purchase is
            // cancelled before the check, so the next item can be tapped.
            var sheet = game.AwaitOverlay<PurchaseSheet>().Object.FindAllInTree<Label>().Select(label => label.Text).ToList();
            game.CancelPurchase();
            Assert.Contains(name, sheet);
        }
    }

    [Theory]
    [InlineData("es")]
    [InlineData("vi")]
    public void The_ads_that_go_have_one_name_on_the_home_tile_in_the_shop_and_on_the_reward(string language)
    {
        using var game = TestGame.InMenu(9, new() { SystemLanguage = language });
        var tile = game.Hud<WidgetsHudElement>().OfferItemHuds.OfType<NoAdsOfferItemHud>().Single()
            .OfferButton.Object.FindAllInTree<Label>().Single().Text;
        var bank = game.OpenScreen<BankScreen>(UiScreenType.Bank);
        var card = bank.BankCells.SelectMany(cell => cell.Items).Single(item => item.ShopItem.ShopItemType == ShopItemType.NoAds);

        game.TapBankItem(ShopItemType.NoAds);
        game.ConfirmPurchase();
        var reward = game.WaitForScreen<RewardOfferScreen>().RewardViews[^1].LocalizedLabel.Label.Text;

        // The card's text stands on the expected side twice, so one comparison holds both the tile
        // and the reward to it.
        Assert.Equal([card.HeaderLabel!.Label.Text, card.HeaderLabel.Label.Text], [tile, reward]);
    }

    [Theory]
    [InlineData(ShopItemType.NoAds)]
    [InlineData(ShopItemType.SmallBundleNoAds)]
    [InlineData(ShopItemType.MediumBundleNoAds)]
    [InlineData(ShopItemType.EliteBundleNoAds)]
    [InlineData(ShopItemType.RoyalBundleNoAds)]
    [InlineData(ShopItemType.TycoonBundleNoAds)]
    public void Once_the_ads_are_gone_nothing_offers_to_remove_them_and_no_header_stands_alone(ShopItemType type)
    {
        using var game = Start();
        // The expected balance is worked out before the purchase, from the old balance and the
        // gold that belongs to the item.
        var gold = game.Balance + game.GoldOf(type);
        game.TapBankItem(type);
        game.ConfirmPurchase();
        Assert.Equal("No Ads", game.WaitForScreen<RewardOfferScreen>().RewardViews[^1].LocalizedLabel.Label.Text);
        game.CollectRewards();

        var bank = game.OpenScreen<BankScreen>(UiScreenType.Bank);

        Assert.Equal((gold, true, false), (game.Balance, game.Services.Ads.IsAdsRemoved, game.IsAnyCounterFrozen));
        Assert.DoesNotContain(game.OnSale, item => $"{item}".EndsWith("NoAds"));
        // The six ad-free items leave 12 of the 18, in sections of 1, 6 and 5. A section left
        // empty but still shown would add a 0 to the list and fail.
        Assert.Equal([1, 6, 5], bank.BankCells.Select(cell => cell.Items.Count));
    }

    [Fact]
    public void With_one_item_a_row_a_bought_item_makes_way_for_the_next()
    {
        using var game = Start("""{ "ShowAllShopInApps": 0 }""");
        var bank = game.OpenScreen<BankScreen>(UiScreenType.Bank);
        // The row's index is kept so that the plain bundle can be looked for in the very place of
        // the ad-free one, and not just anywhere in the list.
        var place = game.OnSale.IndexOf(ShopItemType.EliteBundleNoAds);
        Assert.DoesNotContain(ShopItemType.EliteBundle, game.OnSale);

        game.TapBankItem(ShopItemType.EliteBundleNoAds);
        game.Finger.Tap(game.AwaitOverlay<PurchaseSheet>().AcceptButton!);
        // The check runs as soon as the bank starts to hide, without collecting the rewards first.
        game.WaitUntil(() => game.Screens.IsHiding(bank.ScreenType));

        Assert.Equal(ShopItemType.EliteBundle, game.OnSale[place]);
    }

    [Fact]
    public void Items_come_to_rest_clear_of_each_other()
    {
        using var game = Start();
        game.OpenScreen<BankScreen>(UiScreenType.Bank);
        game.Run(1);

        var cards = game.BankItems.ConvertAll(item => item.Body.ScreenBounds);
        // Each card overlaps itself, so a single match means that it touches no other card.
        Assert.All(cards, card => Assert.Single(cards, other => other.Overlaps(card)));
    }
}
