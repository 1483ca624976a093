/*
 * Builds the layout of the booster shop and hands its controls to BuyBoostersScreen.
 */
namespace Tarnwick.Game;

internal static class BuyBoostersScreenTemplate
{
    /// <summary>
    /// The ribbon, picture, caption, price and count start empty, because one screen serves all
    /// boosters and Setup fills them for each offer. Every out variable is assigned while the
    /// panel's arguments are built, so the screen attached afterwards can take them.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Screen("BuyBoosters", Kit.Panel(Kit.Ribbon(null, out var header, Tone.Booster), out var close,
                Ui.Gap(6),
                Kit.Showcase(Kit.Disc(Tone.Booster, 340,
                    Kit.Icon(null, 250, out var picture),
                    Kit.Badge(out var count, size: 130).Pinned(Anchor.BottomRight, -30, 44))),
                Ui.Gap(6),
                Kit.Caption(null, out var text),
                Kit.Button(Tone.GoOn, out var buy, Kit.Label(TextStyle.On(Tone.GoOn, 70), out var price).Stretched(8)),
                Kit.Button(Tone.Bonus, "booster_get_one", out var ad, Glyph.Ad)))
            .With(new BuyBoostersScreen
            {
                CloseButton = close,
                LocalizedHeaderLabel = header,
                BoosterImage = picture,
                LocalizedAdditionalTextLabel = text,
                BuyButton = buy,
                PriceLabel = price,
                CountLabel = count,
                AdsButton = ad,
            });
}
