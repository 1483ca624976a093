/*
 * Sells the removal of ads and reacts to the outcome of the purchase. Show requests the products,
 * subscribes to the buy button and switches the effects on; Hide undoes the subscriptions and the
 * effects. The two must stay paired, or a second showing would handle one purchase twice. A new
 * purchase closes the screen, registers the reward and opens the reward offer.
 */
using static Tarnwick.Game.PurchaseResult;

namespace Tarnwick.Game;

/// <summary>Sells the game without ads.</summary>
public sealed class NoAdsScreen : PausingScreen
{
    public required Button CloseButton { get; init; }
    public required PurchaseButton BuyButton { get; init; }
    public required IReadOnlyList<SceneObject> Vfxs { get; init; }

    public override UiScreenType ScreenType => UiScreenType.NoAds;

    public override float Show(bool isForceShown)
    {
        Shared<PurchaseService>.Get().FetchAvailableProducts();
        Listen(CloseButton, CloseWithClick);
        BuyButton.OnClick += BuyButton_OnClick;
        BuyButton.OnPurchase += BuyButton_OnPurchase;
        BuyButton.SendShowAnalytic(isForceShown);

        ShowEffects(true);
        // Only a forced showing plays the popup sound.
        if (isForceShown)
            SoundHelper.PlayUiSound(SoundId.UiShowPopup);
        return base.Show(isForceShown);
    }

    public override float Hide(bool isImmediately)
    {
        BuyButton.OnClick -= BuyButton_OnClick;
        BuyButton.OnPurchase -= BuyButton_OnPurchase;
        ShowEffects(false);
        return base.Hide(isImmediately);
    }

    private void BuyButton_OnClick() => SoundHelper.PlayUiSound(SoundId.UiButtonClick);

    private void BuyButton_OnPurchase(PurchaseResult result)
    {
        // Any other outcome leaves the screen open, so the player can try again or close it.
        if (result.State is not (PurchaseResultState.OK or PurchaseResultState.AlreadyPurchased))
            return;

        Close();

        // A player who had the game without ads already has been given nothing to thank for.
        if (result.State == PurchaseResultState.AlreadyPurchased)
            return;

        // Registered before the offer screen opens, so that the reward is already there when it
        // does.
        Shared<RewardsService>.Get().RegisterNoAdsReward();
        UiService.ShowScreen(UiScreenType.RewardOffer, isForceShown: true);
    }

    private void ShowEffects(bool isShown)
    {
        foreach (var effect in Vfxs)
            effect.SetActive(isShown);
    }
}
