/*
 * Tests the shop from its catalogue to the goods in the player's hands. The main concern is that a
 * paid purchase is delivered exactly once, whatever happens between the payment and the store's
 * confirmation. To show that, the tests restart or kill the game, often twice: the first start may
 * still have to finish the delivery, and the next one proves that it was stored and is not
 * repeated. The balance, the boosters and the store's ledger serve as evidence.
 */
using static Tarnwick.Game.PurchaseResult;
using static Tarnwick.Tests.ShopFixture;

namespace Tarnwick.Tests;

public sealed class ShopServiceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_product_has_an_item_and_every_reward_id_pays_what_its_screen_can_show(int variant)
    {
        using var game = Start($$"""{ "EconomicsConfig": {{variant}} }""");
        var items = game.Services.Shop.ProductShopItems;

        // Both sides are sorted, so only the contents count: a product without an item, an item
        // without a product, or a differing consumable flag fails.
        Assert.Equal(
            Products.All.Select(product => (product.Id, product.Kind == ProductKind.Consumable)).Order(),
            items.Select(item => (item.Key, item.Value.IsConsumable)).Order());
        // Goes over the constants by reflection, so a newly added reward id is checked without
        // touching this test.
        Assert.All(typeof(RewardId).GetFields(), id => Assert.NotEmpty(game.RewardsOf((string)id.GetValue(null)!)));
        Assert.All([RewardId.LevelUp, RewardId.Win, RewardId.AfterInter], id => Assert.True(game.RewardsOf(id)[0].IsGemReward()));
        Assert.Contains(game.RewardsOf(RewardId.RevivePack), reward => reward is BoosterReward { BoosterType: BoosterType.Shuffle });

        foreach (var item in items.Values)
        {
            Assert.True(Content.Folder.Exists(item.ShopItemSprite!.Path));
            // An item without a reward id has no reward row to check, only its sprite.
            if (RewardIdOf(item) == "")
                continue;

            var rewards = game.RewardsOf(RewardIdOf(item));
            Kit.RewardRow(100, out var views);
            RewardView.Fill(views, rewards);
            Assert.NotEmpty(rewards);
            // Fails when the row has fewer views than there are rewards, or when a shown reward
            // has no picture on disk.
            Assert.Equal(rewards.Count, views.Count(view => view.Root.IsActiveSelf && Content.Folder.Exists(view.Image.Sprite!.Path)));
        }
    }

    [Fact]
    public void Refused_purchases_never_reach_the_store_and_only_a_sale_is_announced()
    {
        using var game = Start();
        // Results and sale announcements go into one list, so their order is checked as well: the
        // buyer hears OK before the sale is announced.
        var (shop, heard) = (game.Services.Shop, new List<object>());
        var item = shop.ShopItemsSet[ShopItemType.CalendarLevels];
        shop.OnItemBuy += type => heard.Add(type);

        // A price other than the item's own is refused with an error. Then the item's own price is
        // tried offline, online, and once more when the item is already owned.
        Buy(new SoftCurrencyCostValue(1));
        Outside.IsOnline = false;
        Buy(item.CostValue);
        Outside.IsOnline = true;
        Buy(item.CostValue);
        game.ConfirmPurchase();
        Buy(item.CostValue);

        object[] expected =
        [
            PurchaseResultState.Error, PurchaseResultState.InsufficientFunds, PurchaseResultState.OK, ShopItemType.CalendarLevels,
            PurchaseResultState.AlreadyPurchased,
        ];
        Assert.Equal(expected, heard);
        Assert.Null(OfflinePublisher.Current.Overlays.Top);

        void Buy(BaseCostValue cost) => shop.BuyProduct(item, cost, result => heard.Add(result.State));
    }

    [Fact]
    public void No_ads_survives_a_restart_and_a_deleted_settings_file_without_paying_its_bundle_again()
    {
        using var game = Start();
        game.BuyInBank(ShopItemType.SmallBundleNoAds);
        var gold = game.Balance;

        using var second = game.Restart();
        Assert.True(second.Services.Ads.IsAdsRemoved);
        // Closed first, so that a write during the shutdown can't bring the deleted files back.
        second.Close();
        second.Files.Delete(PlayerSettingsService.PathToSettingsFile);
        second.Files.Delete(PublisherFiles.Device);

        using var third = second.KillAndRestart();
        Assert.True(third.Services.Ads.IsAdsRemoved);
        // With its settings gone, the game must learn of the purchase elsewhere. The bundle's gold
        // must not be paid along with it, so the balance stays the same.
        Assert.Equal([ShopItemType.SmallBundleNoAds], third.Get<SettingsData>().OpenedShopItems);
        Assert.Equal(gold, third.Balance);
    }

    // The goods are saved one frame before the store hears of it; the save also tells that they were delivered.
    [Theory]
    [InlineData(ShopItemType.SmallBundle)]
    [InlineData(ShopItemType.SmallBundleNoAds)]
    public void A_game_that_dies_in_any_frame_after_the_payment_has_the_goods_at_its_next_start_and_only_once(ShopItemType type)
    {
        // The number of deliveries expected from the disk of each frame, beginning with the one
        // right after the tap. It is 1 throughout: the payment is never lost and never doubled.
        int[] deliveries = [1, 1, 1, 1];
        using var game = Start();
        var (gold, pack) = (game.Balance, game.GoldOf(type));
        game.TapBankItem(type);
        game.Finger.Tap(game.AwaitOverlay<PurchaseSheet>().AcceptButton!);
        var disks = new List<MemoryFileStore>();
        // The disk is copied before each step, so the first copy shows the state before any frame
        // has run since the payment.
        for (; disks.Count < deliveries.Length; game.Step())
            disks.Add(game.Files.Copy());
        game.Dispose();

        foreach (var (disk, count) in disks.Zip(deliveries))
        {
            using var second = new TestGame(new() { Files = disk });
            // The second game may deliver from the ledger or find the goods already saved. Killing
            // it without a proper end shows that its result was on disk by then.
            using var third = second.KillAndRestart();

            // With 500 gold and a pack of 100, one delivery has to give 600; 500 would be a lost
            // purchase and 700 a double one.
            Assert.Equal((gold + count * pack, count), (third.Balance, third.Runtime.Boosters[BoosterType.Hammer]));
            Assert.True(third.Save.InfiniteLivesEndTimeUtc > GameTime.UtcNow);
            Assert.Equal(type == ShopItemType.SmallBundleNoAds, third.Services.Ads.IsAdsRemoved);
            Assert.Contains("\"Paid\":[]", third.Files[PublisherFiles.Ledger]);
        }
    }

    [Theory]
    [InlineData(ShopItemType.SmallBundle)]
    [InlineData(ShopItemType.SmallBundleNoAds)]
    public void A_purchase_whose_confirmation_fails_is_confirmed_at_the_next_start_and_not_paid_again(ShopItemType type)
    {
        using var game = Start();
        var gold = game.Balance + game.GoldOf(type);
        // The goods are delivered, but the store still lists the purchase as unconfirmed, so it
        // will offer it again at the next start.
        Outside.StoreFailure = StoreFailure.Confirm;
        game.BuyInBank(type);
        Assert.Contains(game.ReadAnalytics(), entry => entry.Name == "c_iap_confirm_error");

        using var second = game.Restart();
        using var third = second.Restart();
        Assert.Equal((gold, 1), (third.Balance, third.Runtime.Boosters[BoosterType.Hammer]));
        Assert.Contains("\"Paid\":[]", third.Files[PublisherFiles.Ledger]);
        // Once the store has confirmed, the note of the delivery is no longer needed and must be
        // gone.
        Assert.Empty(third.Save.DeliveredPurchases);
    }

    [Theory]
    [InlineData(ShopItemType.SmallBundle, false)]
    [InlineData(ShopItemType.SmallBundleNoAds, false)]
    [InlineData(ShopItemType.SmallBundleNoAds, true)]
    public void A_purchase_made_while_saving_is_held_back_pays_once(ShopItemType type, bool isSavedLater)
    {
        using var game = Start();
        var gold = game.Balance + game.GoldOf(type);
        // With saving held back, the goods are at first only in memory. The last row allows saving
        // again before the restart, the others don't, and all must end with one payment.
        game.Runtime.IsSaveProgressAvailable = false;
        game.BuyInBank(type);
        if (isSavedLater)
        {
            game.Runtime.IsSaveProgressAvailable = true;
            game.World.NewEntityWith<SaveProgressRequest>();
            game.Step(3);
        }

        using var second = game.Restart();
        using var third = second.Restart();
        Assert.Equal(gold, third.Balance);
    }

    [Fact]
    public void A_free_item_counts_down_across_restarts_and_in_real_time_and_is_never_owned()
    {
        // A number of its own for the test's item, which also makes it easy to look for in the
        // settings file below.
        const ShopItemType Daily = (ShopItemType)900;
        var item = new FreeItem
        {
            ShopItemType = Daily,
            CostValue = new FreeCostValue(),
            IsResettable = true,
            ResetTimerInHour = 24,
        };
        // Registered under the label of the shop items, so that the shop finds it among its assets
        // at each start.
        using var game = new TestGame(new() { OverrideAssets = () => Assets.AddData("Daily", () => item, ShopAssets.ShopItemsLabel) });
        item.Open(OpenItemMethodType.Free);
        game.Services.Shop.RegisterTimeShopItem(item);

        // Opened now and restarted 24 hours less 5 seconds later, the item has at most 5 seconds
        // left. Opening the bank uses up some of that, hence 1 to 4 on the label.
        using var second = game.Restart(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(5));
        var (shop, resets) = (second.Services.Shop, 0);
        shop.OnResetFreeShopItem += () => resets++;
        BankCellItemData row = new() { ShopItemTypes = [Daily], BankCellItemTemplate = BankItemLook.Free };
        // Put in the first place of the bank, so that the first item on the screen is this one.
        second.Get<BankData>().BankCellDatas[0] = new() { BankCellTemplate = BankCellLook.Grid, BankCellItemDatas = [row] };
        second.OpenScreen<BankScreen>(UiScreenType.Bank);
        var timer = Assert.IsType<FreeBankCellItem>(second.BankItems[0]).TimerLabel;
        Assert.Matches("^00:00:0[1-4]$", timer.Text);
        // Game time stands still, so the countdown can only finish if it follows real time. The
        // six seconds that follow outlast what was left.
        Time.Scale = 0;
        second.Run(6);

        Assert.Equal((1, false, false), (resets, timer.Object.IsActive, item.IsOpen));
        // A free item is never written among the owned ones, or it would stay open after its timer
        // has run out.
        Assert.DoesNotContain("900", second.Files[PlayerSettingsService.PathToSettingsFile]);
    }

    private sealed class FreeItem : BaseShopItem;
}
