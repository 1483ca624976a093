/*
 * Shared helpers for the shop and reward tests: they start a game past the tutorial, read balances
 * and rewards, and carry a purchase in the bank through to its collected goods.
 */
namespace Tarnwick.Tests;

/// <summary>What the tests of buying and of rewards ask of a game.</summary>
internal static class ShopFixture
{
    public static PublisherSettings Outside => OfflinePublisher.Current.Settings;

    public static TestGame Start(string? remoteConfig = null) =>
        new(new() { Save = save => save.SkipTutorial(), RemoteConfig = remoteConfig });

    extension(TestGame game)
    {
        public int Balance => game.Runtime.Resources[ResourceType.Gold];

        // A counter that has stopped updating itself counts as frozen; waiting for flights means
        // waiting until none is.
        public bool IsAnyCounterFrozen => game.HudService.HudElements.OfType<BaseResourceLabel>().Any(counter => !counter.IsAutoUpdate);

        public string ShownGold => game.Hud<GoldResourceLabel>().ResourceLabel.Text;

        // An unknown reward id gives an empty list, so sums over it are 0.
        public List<Reward> RewardsOf(string rewardId) =>
            game.Get<RewardsLookup>().TryGetReward(rewardId, out var container) ? container.Rewards : [];

        public int GoldOf(string rewardId) =>
            game.RewardsOf(rewardId).OfType<ResourceReward>().Where(reward => reward.IsGemReward()).Sum(reward => reward.Value);

        public int GoldOf(ShopItemType type) => game.GoldOf(RewardIdOf(game.Services.Shop.ShopItemsSet[type]));

        public List<ShopItemType> OnSale => game.BankItems.ConvertAll(item => item.ShopItem.ShopItemType);

        public void BuyInBank(ShopItemType type)
        {
            game.TapBankItem(type);
            game.ConfirmPurchase();
            game.CollectRewards();
        }

        public void WaitForFlights() => game.WaitUntil(() => !game.IsAnyCounterFrozen);
    }

    /// <summary>
    /// Items of other kinds, or without a reward, give an empty id, which callers use to skip them.
    /// </summary>
    public static string RewardIdOf(BaseShopItem item) =>
        (item as CurrencyShopItem)?.RewardId ?? (item as ResourcesShopItem)?.RewardId ?? "";
}
