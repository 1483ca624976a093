/*
 * Builds the welcome offer as one dialog: a gift with its stickers, the rewards, a countdown and
 * the purchase button. The discount and timer are built without text, which WelcomePackScreen
 * writes.
 */
namespace Tarnwick.Game;

internal static class WelcomePackScreenTemplate
{
    private const string Placement = "welcome_pack";

    /// <summary>
    /// Argument order matters: the reward row and the button assign the variables that
    /// PurchaseOfferItemView reads, so both must come before it. The last chance sticker is
    /// captured whole, so that the screen can show or hide it.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Dialog(title: "shop_welcome_pack", out var close,
                Ui.Gap(0),
                Kit.Showcase(Kit.Icon(Art.Gift, 340)).Holding(
                    Kit.Sparkles(270),
                    Kit.Sticker(null, out var discount).Scaled(1.35f).Pinned(Anchor.TopRight, 70, -20),
                    Kit.Sticker("offer_last_chance", out _, Tone.Booster).Wide(320).Pinned(Anchor.TopLeft, -70, -20)
                        .As(out var lastChance)),
                Kit.Caption("offer_welcome_text"),
                Kit.Well(Kit.RewardRow(164, out var rewards)).Tall(250),
                Kit.AmountPill(Art.Clock, out var timer, out _),
                Kit.PurchaseButton(ShopItemType.WelcomeBundle, Placement, out var buy)
                    .With(new PurchaseOfferItemView { PurchaseButton = buy, RewardViews = rewards }, out var card))
            .With(new WelcomePackScreen
            {
                CloseButton = close,
                TimerLabel = timer,
                LocalizedDiscountLabel = discount,
                OfferItemView = card,
                LastChanceRoot = lastChance,
            });
}
