/*
 * Builds the dialog that sells the game without ads: a picture, three selling points and the
 * purchase button. The sparkles start inactive, and NoAdsScreen switches them on and off through
 * Vfxs.
 */
namespace Tarnwick.Game;

internal static class NoAdsScreenTemplate
{
    private const string Placement = "no_ads";

    public static SceneObject Build() =>
        Kit.Dialog(title: LocalizationKeys.NoAdsTitle, out var close,
                Kit.Showcase(Kit.Icon(Art.NoAds, 320)).Holding(Kit.Sparkles(260).Inactive().As(out var sparkles)),
                Kit.Well(Ui.Column(12, Point("no_ads_no_banners"), Point("no_ads_no_breaks"), Point("no_ads_videos_stay"))).Tall(290),
                Kit.PurchaseButton(ShopItemType.NoAds, Placement, out var buy))
            .With(new NoAdsScreen { CloseButton = close, BuyButton = buy, Vfxs = [sparkles] });

    /// <summary>
    /// The fixed width and left alignment make the ticks and texts of all rows line up, however
    /// long each text is.
    /// </summary>
    private static SceneObject Point(string key)
    {
        var row = Ui.Row(22, Kit.Icon(Art.Done, 68), Kit.Text(TextStyle.Ink(44), key, out var label).Wide(620));
        label.Label.Align = TextAlign.Left;
        return row;
    }
}
