/*
 * Follows a purchase from the price tag to its confirmation, against an offline store whose
 * failures are set through its settings. A purchase passes through several steps: the buyer's
 * callback delivers the goods, a save stores them, and only then is the store told that the
 * purchase is done. The tests stop or break that chain at different points and look at the
 * answers, the analytics and the store's ledger. Failures that must already act during the start
 * go into the settings file; later ones are set on the running publisher.
 */
using static Tarnwick.Game.PurchaseResult;

namespace Tarnwick.Tests;

public sealed class PurchaseServiceTests
{
    private const string Gold = Products.Prefix + "minigemspack";
    private const string Calendar = Products.Prefix + "calendar";

    private static PublisherSettings Outside => OfflinePublisher.Current.Settings;

    /// <summary>
    /// The currency decides between a sign and a code, and the language decides the decimal mark
    /// and the side: EUR is "€0.99" in English and "0,99 €" in French. The spaces are no-break
    /// ones, so a price can't be split over two lines.
    /// </summary>
    [Theory]
    [InlineData("USD", "en", "$0.99")]
    [InlineData("EUR", "en", "€0.99")]
    [InlineData("SEK", "en", "SEK\u00a00.99")]
    [InlineData("EUR", "fr", "0,99\u00a0€")]
    [InlineData("SEK", "de", "0,99\u00a0SEK")]
    public void Prices_arrive_for_every_product_once_a_fetch_succeeds(string currency, string language, string price)
    {
        // Written to the file before the start, so that the game's own first fetch fails. That is
        // why the price is empty and an error is already reported below.
        var settings = $$"""{ "CurrencyCode": "{{currency}}", "StoreFailure": "Products" }""";
        using var game = new TestGame(new() { Files = new() { [PublisherFiles.Settings] = settings }, SystemLanguage = language });
        var (purchases, arrivals) = (game.Services.Purchase, 0);
        PurchaseService.AllProductsFetched += () => arrivals++;
        Assert.Equal("", purchases.GetPrice(Gold));
        Assert.Contains(game.ReadAnalytics(), entry => entry.Name == "c_iap_error");

        Outside.StoreFailure = StoreFailure.None;
        purchases.FetchAvailableProducts();
        // Asked again while the first fetch may still be running: the arrival must be announced
        // once, not once per call.
        purchases.FetchAvailableProducts();
        game.Step(2);

        Assert.Equal((price, 1), (purchases.GetPrice(Gold), arrivals));
        Assert.True(purchases.TryGetProduct(Gold, out var product));
        Assert.Equal(price, product.PriceText);
        Assert.Equal(24, Products.All.Count(product => purchases.HasAvailableProduct(product.Id)));
    }

    /// <summary>
    /// A failed confirmation still counts as bought, since the goods are delivered, and is only
    /// reported. A cancelled and a pending purchase are not sold either, but open no failure
    /// screen: the player chose the first, and the second may yet go through.
    /// </summary>
    [Theory]
    [InlineData(StoreFailure.None, PurchaseResultState.OK, false, null)]
    [InlineData(StoreFailure.Confirm, PurchaseResultState.OK, false, "c_iap_confirm_error")]
    [InlineData(StoreFailure.Purchase, PurchaseResultState.Error, true, "c_iap_purchase_error")]
    [InlineData(StoreFailure.PurchaseWithoutError, PurchaseResultState.Error, true, "c_iap_purchase_error")]
    [InlineData(StoreFailure.PurchaseNoInternet, PurchaseResultState.NoInternet, true, "c_iap_purchase_error")]
    [InlineData(StoreFailure.PurchaseCancelled, PurchaseResultState.UserCancelled, false, "c_iap_purchase_error")]
    [InlineData(StoreFailure.PurchasePending, PurchaseResultState.Error, false, "c_iap_purchase_error")]
    public void Each_store_answer_reaches_the_buyer_once(StoreFailure failure, PurchaseResultState state, bool isTold, string? report)
    {
        using var game = new TestGame();
        var (answers, screens) = (new List<(bool, PurchaseResultState)>(), new List<UiScreenType>());
        game.Services.Ui.OnScreenPreShow += screens.Add;
        Outside.StoreFailure = failure;

        game.Services.Purchase.BuyProduct(Gold, (isBought, result) => answers.Add((isBought, result)));
        ConfirmAndSave(game);

        // Comparing the whole list also catches a second answer to the same purchase.
        Assert.Equal([(state == PurchaseResultState.OK, state)], answers);
        Assert.Equal(isTold, screens.Contains(UiScreenType.PurchaseFailed));
        // SingleOrDefault throws on a second match, so this also proves that no more than one
        // store report is sent.
        Assert.Equal(report, game.ReadAnalytics().SingleOrDefault(entry => entry.Name.StartsWith("c_iap"))?.Name);
    }

    // A save begun before the delivery may reach the disk after it, yet does not hold the goods: a failure of the save that does
    // would leave the player having paid for nothing.
    [Fact]
    public void A_purchase_is_confirmed_only_by_a_save_begun_after_its_delivery()
    {
        using var game = new TestGame();
        var delivered = game.Save.DeliveredPurchases;
        // With its flush held, the save requested next is still under way when the purchase is
        // delivered.
        game.Files.IsFlushHeld = true;
        game.World.NewEntityWith<SaveProgressRequest>();
        game.Step();

        game.Services.Purchase.BuyProduct(Gold, (_, _) => { });
        game.ConfirmPurchase();
        game.WaitUntil(() => delivered.Count > 0);
        game.Files.IsFlushHeld = false;
        // The older save now finishes. It was begun before the delivery, so it must not clear the
        // delivered purchase.
        game.Files.AnswerFlushes();

        // Only the purchase's own save fails; the store's books are written as usual.
        game.Files.IsFlushFailing = true;
        game.Log.ExpectError("[SaveDataService][SaveFile] error: ");
        // This save does hold the goods but fails on the disk, so the purchase has to stay in the
        // list.
        game.World.NewEntityWith<SaveProgressRequest>();
        game.Step();
        game.Files.IsFlushFailing = false;
        game.Step(3);
        Assert.Single(delivered);

        // The first save that both begins after the delivery and reaches the disk, and so the one
        // that may empty the list.
        game.World.NewEntityWith<SaveProgressRequest>();
        game.Step(3);
        Assert.Empty(delivered);
    }

    [Fact]
    public void Cancelling_on_the_sheet_and_asking_for_an_unknown_product_both_fail_and_book_nothing()
    {
        using var game = new TestGame();
        var answers = new List<PurchaseResultState>();

        game.Services.Purchase.BuyProduct(Gold, (_, result) => answers.Add(result));
        game.CancelPurchase();
        game.Services.Purchase.BuyProduct("nonsense", (_, result) => answers.Add(result));

        Assert.Equal([PurchaseResultState.UserCancelled, PurchaseResultState.Error], answers);
        Assert.Contains(game.ReadAnalytics(), entry => entry["text1"].Contains("Product not found") && entry["text2"] == "nonsense");
        // The ledger file doesn't even exist, because neither attempt led to a payment.
        Assert.Null(game.Files[PublisherFiles.Ledger]);
    }

    [Fact]
    public void Restoring_opens_what_is_owned_and_not_yet_open()
    {
        using var game = StartSelling(Calendar, new MemoryFileStore());
        var purchases = game.Services.Purchase;
        // The callback leaves the item closed, which gives a product that the store knows as owned
        // and the shop does not have open.
        purchases.BuyProduct(Calendar, (_, _) => { });
        ConfirmAndSave(game);

        // The second call in a round comes right on top of the first, and the second round comes
        // when the item is already open. All four calls together must open it once, hence the
        // single result below.
        for (var round = 0; round < 2; round++)
        {
            purchases.RestoreProducts(isManual: true);
            purchases.RestoreProducts(isManual: true);
            game.DismissNotice();
        }

        var result = Assert.Single(game.ReadAnalytics(), entry => entry.Name == "iap_result");
        Assert.Equal((Calendar, "1", "4", "settings"), (result["tag"], result["number1"], result["number2"], result["text1"]));
        Assert.Equal(OpenItemMethodType.Restore, ((OneGem)game.Services.Shop.ProductShopItems[Calendar]).OpenedBy);
        Assert.Null(OfflinePublisher.Current.Overlays.Top);
    }

    [Theory]
    [InlineData(StoreFailure.Restore, "c_iap_restore_error")]
    [InlineData(StoreFailure.NonConfirmed, "c_iap_get_nonconfirmed_error")]
    public void A_recovery_that_fails_is_reported_and_succeeds_at_a_later_start(StoreFailure failure, string report)
    {
        using var game = new TestGame();

        // A buyer that hands out nothing, so that only the store's books know of the purchase.
        game.Services.Purchase.BuyProduct(Calendar, (_, _) => game.Save.DeliveredPurchases.Clear());
        // The two cases need different books. For NonConfirmed the confirmation has to fail, so
        // that an unconfirmed purchase is left behind; for Restore it goes through, and the
        // purchase can only come back by restoring.
        Outside.StoreFailure = failure == StoreFailure.NonConfirmed ? StoreFailure.Confirm : StoreFailure.None;
        ConfirmAndSave(game);

        // The next start reads this file, so the recovery fails while the game is starting.
        // Clearing it further down lets the third start succeed.
        game.Files[PublisherFiles.Settings] = $$"""{ "StoreFailure": "{{failure}}" }""";
        using var second = game.Restart();
        Assert.Single(second.ReadAnalytics(), entry => entry.Name == report);
        Assert.Empty(second.Get<SettingsData>().OpenedShopItems);

        game.Files[PublisherFiles.Settings] = null;
        using var third = second.Restart();
        Assert.Equal([ShopItemType.CalendarLevels], third.Get<SettingsData>().OpenedShopItems);
    }

    // Asking for the save is the buyer's part.
    private static void ConfirmAndSave(TestGame game)
    {
        game.ConfirmPurchase();
        game.World.NewEntityWith<SaveProgressRequest>();
        game.Step(3);
    }

    /// <summary>
    /// Starts a game in which one product is sold by a test item. The swap has to wait until the
    /// shop service is initialized, or there would be no finished table to change, and it is made
    /// before the first mode is awaited. The caller disposes of the game.
    /// </summary>
    private static TestGame StartSelling(string productId, MemoryFileStore files)
    {
        var game = new TestGame(new() { Files = files, WaitsForFirstMode = false });
        game.WaitUntil(() => Shared<ShopService>.Find() is { IsInit: true });
        game.Get<ShopService>().ProductShopItems[productId] = new OneGem { CostValue = new FreeCostValue() };
        game.WaitForMode();
        return game;
    }

    /// <summary>
    /// Remembers how it was opened, which tells a restored item from a bought one, and counts as
    /// open from then on. It pays one gem at each opening.
    /// </summary>
    private sealed class OneGem : ProductShopItem
    {
        public OpenItemMethodType? OpenedBy { get; private set; }

        public override bool IsOpen => OpenedBy is not null;

        protected override void OpenInternal(OpenItemMethodType openMethodType)
        {
            OpenedBy = openMethodType;
            Shared<RuntimeData>.Get().Resources.IncrementResourceValue(ResourceType.Gem, 1);
        }
    }
}
