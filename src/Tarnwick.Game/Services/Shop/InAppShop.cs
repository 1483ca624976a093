/*
 * Sells items for real money: Buy refuses early or hands the product id to PurchaseService, then
 * opens the item once the store reports payment. Each path ends in one call of the buyer's
 * callback.
 */
using static Tarnwick.Game.PurchaseResult;

namespace Tarnwick.Game;

/// <summary>Sells through the store.</summary>
public sealed class InAppShop : Shop
{
    public override CostType CostType => CostType.Purchase;

    public override bool CanPurchase(BaseCostValue cost, BaseShopItem item) => Murrel.IsOnline;

    public override void Buy(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult> callback)
    {
        if (!CanPurchase(cost, item))
            Answer(PurchaseResultState.InsufficientFunds);
        else if (item.IsOpen)
            Answer(PurchaseResultState.AlreadyPurchased);
        else
            Shared<PurchaseService>.Get().BuyProduct(((InAppCostValue)cost).ProductId, OnStoreAnswered);

        void OnStoreAnswered(bool isPaid, PurchaseResultState state)
        {
            if (isPaid)
            {
                // Opening comes before the save request and the callback, so both follow the
                // handing over of the goods.
                item.Open(cost.OpenMethodType);
                Shared<EcsWorld>.Get().NewEntityWith(new SaveProgressRequest { Reason = SaveReason.Purchase });
            }

            // An unpaid attempt passes on the store's own state.
            Answer(isPaid ? PurchaseResultState.OK : state);
        }

        void Answer(PurchaseResultState state) => callback(new PurchaseResult(state, cost, item));
    }
}
