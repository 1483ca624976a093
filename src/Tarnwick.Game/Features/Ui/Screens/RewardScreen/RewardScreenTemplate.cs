namespace Tarnwick.Game;

internal static class RewardScreenTemplate
{
    private const float ViewWidth = 196;
    private const float ViewHeight = 260;
    private const float AmountSize = 64;

    public static SceneObject BuildWin() =>
        Build("reward_win_title", "reward_win_text", out var widgets).With(new RewardWinScreen { Widgets = widgets });

    public static SceneObject BuildOffer() =>
        Build("reward_offer_title", "reward_offer_text", out var widgets).With(new RewardOfferScreen { Widgets = widgets });

    // A word such as "No ads" may reach past its picture at the size of the amounts beside it, which are short numbers; where a
    // language's words are longer still than the row leaves room for, they shrink to keep one line, and the other rewards of the
    // screen take their size; past the least size they take a second line under the first rather than run into the next reward.
    public static SceneObject BuildView()
    {
        var line = AmountSize * Kit.LineHeight;
        var words = Kit.Text(TextStyle.Light(AmountSize), null, out var label).Sized(ViewWidth * 1.6f, 2 * line);
        (label.Label.VerticalAlign, label.Label.ShrinksBeforeWrapping) = (TextVerticalAlign.Top, true);
        return Ui.Node("RewardItem",
                Kit.Icon(null, ViewWidth, out var image).Anchored(Anchor.Top),
                words.Pivoted(Anchor.Top).Pinned(Anchor.Bottom, 0, line - 12))
            .Sized(ViewWidth, ViewHeight)
            .With(new RewardItemView { Image = image, LocalizedLabel = label })
            .OnLayer(Layers.Ui);
    }

    /// <summary>A ribbon whose letters pop in.</summary>
    public static SceneObject Header(string key, Tone tone, out HeaderTextEffectHandler header)
    {
        var ribbon = Kit.Ribbon(key, out var label, tone).Sized(840, 180);
        var letters = label.Object.Add(new TextEffects(TextEffect.PopIn("scale_start")));
        return ribbon.With(new HeaderTextEffectHandler { HeaderTextEffect = letters, LocalizedHeaderLabel = label }, out header);
    }

    /// <summary>Turning rays with a warm heart.</summary>
    public static SceneObject Spotlight() =>
        Ui.Node("Spotlight",
            Kit.Rays(1100, Palette.Gold.WithAlpha(0.4f)),
            Ui.Node(new Image(Art.Glow) { Color = Tone.Bonus.Face }).Sized(760));

    /// <summary>No panel stands between the rewards and the board, so the board has to fade further than behind a dialog.</summary>
    public static SceneObject Darkened(SceneObject screen)
    {
        screen.Children[0].Get<Graphic>().Color = Palette.Dim.WithAlpha(0.93f);
        return screen;
    }

    /// <summary>Where one row of rewards, or two, stand round a height.</summary>
    public static SceneObject Stage(float y, out UiRect stage)
    {
        stage = Ui.Node("Rewards").Sized(1040, 2 * ViewHeight).Shifted(0, y).Rect;
        return stage.Object;
    }

    private static SceneObject Build(string titleKey, string textKey, out RewardScreenWidgets widgets)
    {
        var screen = Kit.Screen(titleKey,
            Spotlight(),
            Kit.Sparkles(460),
            Header(titleKey, Tone.Bonus, out var header).Shifted(0, 560),
            Kit.Text(TextStyle.Light(52), textKey).Wide(960).Shifted(0, 400),
            Stage(20, out var stage),
            Kit.Button(Tone.GoOn, "ui_continue", out var next).Shifted(0, -560),
            Kit.Confetti().Shifted(0, 360));
        screen.Get<Animator>().FindClip("Show")!.Event(0.1f, header.StartHeaderTextAnimation);
        widgets = new RewardScreenWidgets(header, next, stage, stage, BuildView);
        return Darkened(screen);
    }
}
