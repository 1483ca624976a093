namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    /// <summary>The cards of the open bank, cell by cell.</summary>
    public List<BankCellItem> BankItems => Screen<BankScreen>().Object.FindAllInTree<BankCellItem>();

    /// <summary>Scrolls to an item and taps its price; the store's sheet comes next. Opens the bank if it is not open.</summary>
    public void TapBankItem(ShopItemType type)
    {
        OpenScreen<BankScreen>(UiScreenType.Bank);
        var item = BankItems.Find(card => card.ShopItem.ShopItemType == type) ?? throw new PlayFailedException($"The bank has no {type}.");
        WaitUntil(() => item.Body.AnchoredPosition == Vector2.Zero);
        Finger.ScrollTo(item.BuyButton).TapWhenReady(item.BuyButton);
    }

    /// <summary>Taps through the reward screen that is open or about to open. Its rewards are in flight afterwards.</summary>
    public void CollectRewards()
    {
        var screen = WaitForScreen<BaseRewardScreen>();
        if (screen is BaseRewardChestScreen { GetRewardButton.IsInteractable: true } chest)
            Finger.Tap(chest.GetRewardButton);
        if (screen is RewardScreen { IsAppearComplete: false })
            Finger.Tap(screen.ContinueButton);
        if (screen.RewardViews.Count > 0)
            Finger.TapWhenReady(screen.ContinueButton);
        WaitUntil(() => !screen.Exists);
    }
}
