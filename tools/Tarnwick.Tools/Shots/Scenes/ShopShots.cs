/*
 * Walks through the bank, failed and successful purchases, reward screens and chests. Purchases go
 * through the offline publisher, whose settings decide whether they fail, and rewards are
 * registered with the game's service before the screen that shows them opens. Collected rewards
 * fly for some seconds, so the methods run the flights out before the next clean shot.
 */
using Tarnwick.Game;
using Tarnwick.Publisher;

namespace Tarnwick.Tools;

/// <summary>The bank, a purchase from it, and the reward screens.</summary>
public static class ShopShots
{
    /// <summary>
    /// Time enough for collected rewards to land before another screen is shot.
    /// </summary>
    private const float FlightSeconds = 4;

    public static void Bank(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        var list = game.OpenScreen<BankScreen>(UiScreenType.Bank).ContentView;
        game.Run(1);
        // The share is a part of the full scroll range, so 0.38 stops a little above the middle
        // whatever the length of the list.
        foreach (var (name, share) in new[] { ("bank-top", 0), ("bank-middle", 0.38f), ("bank-bottom", 1) })
        {
            list.ScrollTo(list.MaxOffset * share);
            // One step lets the new scroll offset reach the picture.
            game.Step();
            studio.Take(name);
        }

        // The setting has to be made before the purchase is confirmed, and it holds until it is
        // changed below.
        OfflinePublisher.Current.Settings.StoreFailure = StoreFailure.Purchase;
        game.TapBankItem(ShopItemType.TycoonBundleNoAds);
        game.ConfirmPurchase();
        game.WaitForScreen<PurchaseFailedScreen>();
        studio.Take("purchase-failed");

        // The first failure screen must be gone, or the later wait for the same screen type would
        // be met by it at once.
        game.Screens.HideScreen(UiScreenType.PurchaseFailed);
        game.Run(1);
        OfflinePublisher.Current.Settings.StoreFailure = StoreFailure.PurchaseNoInternet;
        game.TapBankItem(ShopItemType.TycoonBundleNoAds);
        game.ConfirmPurchase();
        game.WaitForScreen<PurchaseFailedScreen>();
        game.Run(0.3f);
        studio.Take("purchase-no-internet");
    }

    public static void Pieces(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        var screen = Kit.Dialog("shop_title", out _,
            Kit.OfferCard(Tone.Booster, "shop_welcome_pack", Art.ChestRed, ShopItemType.ReviveBundle, "", out var offer),
            Kit.DiscountPurchaseButton(ShopItemType.PickOneBundle1, "", Products.Prefix + "noads", out _),
            Kit.PurchaseButton(ShopItemType.CalendarLevels, "", out _, prefixKey: "murrel_buy"),
            Kit.PurchaseButton(ShopItemType.None, "", out _),
            Kit.AdButton("ui_free", out _));
        Scene.First.Add(screen);
        // The card is filled from the real shop item after it joins the scene. The cast throws if
        // this item is not a ResourcesShopItem.
        offer.Init((ResourcesShopItem)game.Services.Shop.ShopItemsSet[ShopItemType.ReviveBundle]);
        game.Run(0.4f);
        studio.Take("shop-pieces");
    }

    public static void Rewards(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        game.Services.Rewards.RegisterReward(RewardId.Win);
        game.OpenScreen<RewardWinScreen>(UiScreenType.Win);
        game.Run(1.1f);
        studio.Take("reward-win");
        // Collecting clears the win reward, so that the next reward screen shows the purchase
        // alone.
        game.CollectRewards();

        game.TapBankItem(ShopItemType.EliteBundleNoAds);
        game.ConfirmPurchase();
        game.Run(1.8f);
        studio.Take("reward-purchase");
        // The button may not take taps while the screen still plays its opening, so the tap waits
        // for it.
        game.Finger.TapWhenReady(game.Screen<RewardOfferScreen>().ContinueButton);
        game.Run(1);
        studio.Take("reward-flights");
        game.Run(FlightSeconds);
        game.OpenScreen<PurchaseCompleteScreen>(UiScreenType.PurchaseComplete);
        studio.Take("purchase-complete");
    }

    public static void Chests(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        Open("chest-calendar", UiScreenType.RewardCalendarChest, RewardId.CalendarReward2);
        Open("chest-race", UiScreenType.RewardCoinRaceChest, RewardId.RacePlace1);

        // Takes one chest through its closed and open states. Registration comes first, because
        // the screen shows the registered reward. Both chests share one game, so the last run lets
        // the flights finish before the second chest opens.
        void Open(string name, UiScreenType type, string rewardId)
        {
            game.Services.Rewards.RegisterReward(rewardId);
            var screen = game.OpenScreen<BaseRewardChestScreen>(type);
            studio.Take($"{name}-closed");
            game.Finger.Tap(screen.GetRewardButton);
            game.Run(1.5f);
            studio.Take($"{name}-open");
            game.CollectRewards();
            game.Run(FlightSeconds);
        }
    }
}
