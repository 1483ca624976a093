/*
 * Tests the buy and ad buttons as widgets placed straight on the screen, outside the bank. Taps go
 * through the simulated finger, and the answer comes from the offline publisher's purchase sheet
 * or ad. The tests then check the state of the button, the player's balance, and what was reported
 * or announced.
 */
using static Tarnwick.Tests.ShopFixture;

namespace Tarnwick.Tests;

public sealed class OfferButtonTests
{
    [Theory]
    [InlineData(ShopItemType.PickOneBundle1)]
    [InlineData(ShopItemType.PickOneBundle2)]
    [InlineData(ShopItemType.PickOneBundle3)]
    [InlineData(ShopItemType.PickOneBundleAll)]
    [InlineData(ShopItemType.ReviveBundle)]
    public void An_offer_card_thaws_the_counters_when_cancelled_and_pays_once_when_bought(ShopItemType type)
    {
        using var game = Start();
        var card = Place(game, Kit.OfferCard(Tone.Bonus, "shop_title", Art.Gift, type, "test", out var view));
        view.Init((ResourcesShopItem)game.Services.Shop.ShopItemsSet[type]);
        // The view is shut down before its card is destroyed, in the order in which the handlers
        // are added.
        view.OnItemBuy += view.Shutdown;
        view.OnItemBuy += card.Destroy;
        view.SendShowAnalytic(isForceShown: true);
        // Worked out before the first tap, so that a payment for the cancelled try would show up
        // as too much gold.
        var gold = game.Balance + game.GoldOf(type);

        game.Finger.TapWhenReady(view.PurchaseButton);
        // While the sheet is open the button is processing and the rest of the UI takes no input,
        // so a second tap can't start another purchase.
        Assert.Equal((PurchaseButtonStateType.Processing, false), (view.PurchaseButton.CurrentState, game.Screens.IsUiInputEnabled));
        game.CancelPurchase();
        Assert.False(game.IsAnyCounterFrozen);

        game.Finger.TapWhenReady(view.PurchaseButton);
        game.ConfirmPurchase();
        game.CollectRewards();
        game.WaitForFlights();

        Assert.Equal(gold, game.Balance);
        // The offer is shown once and tried twice. The last number tells the results apart: 0 for
        // the cancelled try, 1 for the sale.
        Assert.Equal(
            ["iap_offer 2 0", "iap_attempt 2 0", "iap_result 2 0", "iap_attempt 2 0", "iap_result 2 1"],
            game.ReadAnalytics().Where(entry => entry["text1"] == "test")
                .Select(entry => $"{entry.Name} {entry["number1"]} {entry["number2"]}"));
    }

    [Fact]
    public void A_button_sells_nothing_until_the_prices_have_arrived()
    {
        // The first fetch of products fails during the start, so the button is created without a
        // price.
        using var game = new TestGame(new() { Files = new() { [PublisherFiles.Settings] = """{ "StoreFailure": "Products" }""" } });
        Place(game, Kit.DiscountPurchaseButton(ShopItemType.SoftCurrency1, "test", Products.Prefix + "noads", out var button));

        game.Finger.TapWhenReady(button);
        Assert.Equal(PurchaseButtonStateType.NotAvailable, button.CurrentState);

        Outside.StoreFailure = StoreFailure.None;
        game.Services.Purchase.FetchAvailableProducts();
        game.Step(2);
        // The same button picks up both prices without being built again: its own and that of the
        // no-ads product passed in as the comparison.
        Assert.Equal(["$0.99", "$4.99"], button.Object.FindAllInTree<Label>().Select(label => label.Text));
        // No sheet is open, so the early tap was not kept and carried out once the prices came.
        Assert.Null(OfflinePublisher.Current.Overlays.Top);
    }

    [Fact]
    public void An_ad_button_waits_for_an_ad_and_tells_only_of_its_own_failure()
    {
        using var game = new TestGame(new() { Files = new() { [PublisherFiles.Settings] = """{ "AreAdsAvailable": false }""" } });
        // Two equal buttons, of which only the first is tapped. If the idle one also reacted to
        // the failed ad, two announcements would appear at the end.
        Place(game, Ui.Row(20, Kit.AdButton("ui_free", out var button), Kit.AdButton("ui_free", out _)));
        button.Clicked += () => game.Services.Ads.ShowRewarded("test", _ => { });
        var ads = button.Object.Get<AdsButton>();
        Assert.Equal(AdsButtonStateType.Loading, ads.CurrentState);

        Outside.AreAdsAvailable = true;
        game.WaitUntil(() => ads.CurrentState == AdsButtonStateType.ReadyForWatchAds);
        game.Finger.Tap(button);
        // Leaving the ad early is the failure that the tapped button has to announce.
        game.SkipAd();

        Assert.Single(game.Hud<AnnouncersHudElement>().Object.FindAllInTree<AnnouncerHudItem>());
    }

    /// <summary>
    /// Gives the widget a canvas of its own in the UI layer, at the sorting order of the tutorial
    /// hints, and returns the screen so that a test can destroy it.
    /// </summary>
    private static SceneObject Place(TestGame game, SceneObject widget)
    {
        var canvas = new Canvas { Camera = game.Screens.UiCamera, SortingLayer = SortingLayer.Ui, SortingOrder = UiOrder.TutorialHints };
        return Scene.First.Add(Ui.Screen("Offer", canvas, widget).OnLayer(Layers.Ui));
    }
}
