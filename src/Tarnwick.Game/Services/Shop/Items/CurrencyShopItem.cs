/*
 * Pays out the reward named by RewardId whenever it is opened, whatever the method.
 */
namespace Tarnwick.Game;

/// <summary>A pack of currency.</summary>
public sealed class CurrencyShopItem : ProductShopItem
{
    public required string RewardId { get; init; }

    protected override void OpenInternal(OpenItemMethodType openMethodType) => Shared<RewardsService>.Get().ApplyReward(RewardId);
}
