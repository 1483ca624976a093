namespace Tarnwick.Game;

/// <summary>An item that comes back some time after it was taken, and counts down until then.</summary>
public sealed class FreeBankCellItem : BankCellItem
{
    private bool isUpdateTimer;

    public required Label TimerLabel { get; init; }
    public required AdsButton AdsButton { get; init; }

    public override void Init(BankCellItemData cellItemData, BaseShopItem shopItem, BaseShopItem? firstPurchaseShopItem)
    {
        base.Init(cellItemData, shopItem, firstPurchaseShopItem);
        AdsButton.IsEnabled = shopItem.CostValue is AdsCostValue;
    }

    public override void UpdateView()
    {
        base.UpdateView();
        isUpdateTimer = ShopService.IsShopItemResets(ShopItem);
        TimerLabel.Object.SetActive(isUpdateTimer);
        AdsButton.IsEnabled = !isUpdateTimer;
        WarningPointer?.SetActive(!isUpdateTimer);
    }

    protected override void OnFrame()
    {
        if (!isUpdateTimer)
            return;

        // A frame past its end shows no minus, as a clock does not.
        var left = ShopService.GetFreeShopItemTimer(ShopItem.ShopItemType).Duration();
        TimerLabel.SetText(Shared<LocalizationService>.Get().Conventions.Clock(left.Hours, left.Minutes, left.Seconds));
    }
}
