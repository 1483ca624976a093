/*
 * Builds the object tree of the level-up screen and hands the parts that change to a LevelUpScreen
 * component. Build nests nodes from the inside out, while out parameters and As catch the labels,
 * images and rows on the way, so that they can be passed on in the closing initializer. The
 * win-streak strip comes ready-made from LevelUpWinStreakViewTemplate. It starts inactive, as do
 * the row of additional rewards and the confetti over the next feature, so each stays unseen until
 * it is switched on.
 */
namespace Tarnwick.Game;

internal static class LevelUpScreenTemplate
{
    /// <summary>
    /// The ad button takes 30 more and the next button 30 less, 416 and 356, so the pair stays as
    /// wide as two equal buttons, 772 without the gap between them.
    /// </summary>
    private const float ButtonWidth = 386;
    private const float ConfettiSide = 440;
    private const float ConfettiHeight = 520;

    public static SceneObject Build()
    {
        var ribbon = Kit.Ribbon(null, out var title);
        // The same handler goes onto the ribbon and into the screen component, so it has to exist
        // before the tree is built.
        var header = new HeaderTextEffectHandler
        {
            HeaderTextEffect = title.Object.Add(new TextEffects(TextEffect.PopIn("headline"))),
            LocalizedHeaderLabel = title,
        };
        var screen = Kit.Screen("LevelUp",
            Kit.Panel(ribbon.With(header),
                Kit.Showcase(Kit.Coin(340, out var coin)),
                Ui.Column(0,
                    Kit.Text(TextStyle.Ink(56), "level_up_new_coin").As(out var newCoinCaption),
                    Kit.Text(TextStyle.Ink(42), null, out var completed)),
                Ui.Row(24,
                    Kit.AmountPill(Art.Gold, out var reward, out var gold),
                    Ui.Row(24).Inactive().As(out var additionalRewards)),
                Kit.Well(
                    Kit.Text(TextStyle.Ink(36), "level_up_next_unlock").Wide(560).Pinned(Anchor.Center, -80, 38),
                    Kit.Bar(out var progress, 60, null, Kit.Label(TextStyle.Light(38), out var percent).Stretched())
                        .Wide(570).Pinned(Anchor.Center, -80, -26),
                    Kit.Icon(null, 140, out var feature).Pinned(Anchor.Right, -100),
                    Kit.Confetti().Pinned(Anchor.Right, -100).Inactive().As(out var featureConfetti)).Tall(164).As(out var nextFeature),
                LevelUpWinStreakViewTemplate.Build(out var streak).Inactive(),
                Ui.Row(28,
                    Kit.AdButton(null, out var multiply, out var multiplyLabel, textSize: 50).Wide(ButtonWidth + 30),
                    Kit.Button(Tone.GoOn, "ui_continue", out var next).Wide(ButtonWidth - 30))),
            Kit.Confetti().Shifted(-ConfettiSide, ConfettiHeight),
            Kit.Confetti().Shifted(ConfettiSide, ConfettiHeight));

        // The two side confetti are not passed on, because they start active; the one over the
        // feature is, since it has to be switched on.
        return screen.With(new LevelUpScreen
        {
            HeaderTextEffectHandler = header,
            NewestCoin = coin,
            NewCoinCaption = newCoinCaption,
            NextLevelLabel = completed,
            NextButton = next,
            MultiplyButton = multiply,
            LocalizedMultiplyLabel = multiplyLabel,
            GoldTransform = gold.Rect,
            RewardTextEffect = reward.Object.Add(new TextEffects(TextEffect.Swell("multiplied"))),
            RewardLabel = reward,
            AdditionalRewardsTransform = additionalRewards.Rect,
            NewItemViewRoot = nextFeature,
            NewItemIcon = feature,
            NewItemProgressImage = progress,
            NewItemPercentLabel = percent,
            VfxSingleConfetti = featureConfetti,
            WinStreakViewRoot = streak,
        });
    }
}
