/*
 * Lays out the offer dialog and passes its two buttons and its amount label to a FreeCashScreen,
 * which fills in the amount on Show.
 */
namespace Tarnwick.Game;

internal static class FreeCashScreenTemplate
{
    public static SceneObject Build() =>
        Kit.Dialog("booster_free_cash_name", out var close,
                Kit.Showcase(Kit.Icon(Art.GoldPile, 300)),
                Kit.Label(TextStyle.On(Tone.Bonus, 96), out var amount),
                Kit.Caption("free_cash_text"),
                Kit.AdButton(LocalizationKeys.Free, out var get))
            .With(new FreeCashScreen { CloseButton = close, GetButton = get, CostLabel = amount });
}
