/*
 * Builds the object tree of the bank screen and hands its close button and scroll list to the
 * BankScreen component. The children stand from back to front, so the cells scroll behind the
 * stripes, and the sign covers the stripes' upper halves. The Show and Hide clips fade the whole
 * tree through one group.
 */
namespace Tarnwick.Game;

/// <summary>A market stall: the list slides under a striped awning. The HUD lays its gold counter on the left of the sign.</summary>
internal static class BankScreenTemplate
{
    private const float SignHeight = 156;
    private const float StripeWidth = 120;
    private const float StripeDrop = 84;
    private const int Stripes = 13;

    public static SceneObject Build()
    {
        var sign = new Shape
        {
            Fill = Tone.Neutral.Face,
            FillEnd = Tone.Neutral.Lip,
            Shadow = new Shadow(Palette.DropShadow, new Vector2(0, -8), 8),
        };
        // The stripes are centred on the sign's lower edge, 156 down, and hang 84 below it, to
        // 240. The list starts at 156, so a top padding of 90 puts the first cell at 246, just
        // clear of the hem.
        var cells = Ui.Column(10).Padded(new Insets(Top: StripeDrop + 6, Bottom: 50));
        var screen = Ui.Screen("Bank", new Canvas(),
            Kit.Curtain(),
            Ui.Scroll(cells, out var list).Stretched(new Insets(Top: SignHeight)),
            Ui.Row(0, Enumerable.Range(0, Stripes).Select(Stripe)).Pinned(Anchor.Top, 0, -SignHeight),
            Ui.Node(sign).Tall(SignHeight).StretchedWide().Anchored(Anchor.Top),
            Kit.Text(TextStyle.Golden(88), "shop_title").Wide(360).Pinned(Anchor.Top, 0, -SignHeight / 2),
            Kit.CloseButton(out var close).Pinned(Anchor.Top, 462, -SignHeight / 2));
        var group = screen.Add(new UiGroup());
        return screen.OnLayer(Layers.Ui)
            .With(new Animator(
                new AnimationClip("Show", 0.2f).Fade(group, (0, 0), (0.15f, 1)),
                new AnimationClip("Hide", 0.12f).Fade(group, (0, 1), (0.12f, 0))))
            .With(new BankScreen { CloseButton = close, ContentView = list });
    }

    private static SceneObject Stripe(int index)
    {
        // Even stripes are red; as 13 is odd, the awning begins and ends with one.
        var (top, hem) = index % 2 == 0 ? (Tone.Danger.Lip, Tone.Danger.Face) : (Palette.PaperWell, Palette.Paper);
        var cloth = new Shape
        {
            CornerRadius = Shape.Pill,
            Fill = top,
            FillEnd = hem,
            Shadow = new Shadow(Palette.DropShadow, new Vector2(0, -10), 6),
        };
        // Taps on the awning must not reach items that have scrolled behind it.
        return Ui.Node(cloth).Sized(StripeWidth, 2 * StripeDrop).BlockingTaps();
    }
}
