namespace Tarnwick.Game;

/// <summary>The labels that float over the board. Their roots count in world units, and what they show in interface units.</summary>
internal static class WorldPanelTemplates
{
    /// <summary>About what one interface unit measures at the tray.</summary>
    public const float WorldUnitsPerUnit = 0.007f;

    public static SceneObject HiddenCoinsIndicator()
    {
        var mark = Kit.Disc(Tone.Booster, 84, Kit.Label(TextStyle.OnDisc(Tone.Booster, 58), out var label, "?").Stretched());
        var visual = Ui.Node("Visual", mark.Scaled(WorldUnitsPerUnit));
        return Ui.Node("HiddenCoinsIndicator", visual)
            .OnLayer(Layers.WorldUi)
            .Providing(new HiddenCoinsUiIndicator { VisualRoot = visual.Transform, MarkLabel = label })
            .Providing(new TransformableProvider())
            .Providing(new FeedbackEffectOwner
            {
                IsInterruptable = true,
                Effects =
                [
                    new FeedbackEffectsSet(FeedbackEffectId.Appear, visual).Scale(1, 0.25f, Ease.OutBack),
                    new FeedbackEffectsSet(FeedbackEffectId.Stop, visual).Scale(0, 0.1f),
                ],
            });
    }

    /// <summary>
    /// A low strip, the price beside the time left, that hangs on the box's front lip: the coin in the box above it and the top
    /// coin of a stack in the row in front both stay in sight.
    /// </summary>
    public static SceneObject OfferPrice()
    {
        var tone = Tone.Bonus;

        // A word that is too long for the strip shrinks on its one line rather than breaking into two that the strip cannot hold,
        // and the strip leaves the longest of them ("Miễn phí", "Задарма") room at the smallest size.
        var freeWord = Kit.Text(TextStyle.On(tone, 40), LocalizationKeys.Free).Stretched().Inactive();
        freeWord.Get<Label>().Wraps = false;
        var tag = Kit.Slab(tone, out _,
            Ui.Node("Price",
                    Kit.Icon(Glyph.Ad, 50).Inactive().As(out var ad),
                    freeWord.As(out var free),
                    Ui.Row(4, Kit.Icon(Art.Gold, 42), Kit.Text(TextStyle.On(tone, 40), null, out var price).FitContent(height: false))
                        .Inactive().As(out var pay))
                .Stretched(new Insets(10, 4, 104, 4)),
            Kit.Bar(out var timeLeft, 22).Wide(72).Anchored(Anchor.Right, -14, 0));
        return Ui.Node("OfferPrice", tag.Sized(260, 66).Scaled(WorldUnitsPerUnit))
            .OnLayer(Layers.WorldUi)
            .Providing(new TransformableProvider())
            .Providing(new AdsWithTimerUiPanel
            {
                TimeLeftImage = timeLeft,
                AdIcon = ad,
                FreeLabel = free,
                PayRoot = pay,
                PayLabel = price,
            });
    }
}
