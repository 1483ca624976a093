using static Tarnwick.Publisher.OverlayLook;

namespace Tarnwick.Publisher;

internal static class BannerTemplate
{
    public static SceneObject Build()
    {
        var banner = Layer("Banner", order: 0,
            Ui.Node(new Shape { FillEnd = Color.Hex(0xdcf1f2) },
                    Ui.Row(28,
                        Ui.Picture(Art("balloon"), 104),
                        Text(Say("banner_text"), 34, Ink, out var line, TextAlign.Left).Wide(560),
                        Stamp(Say("stand_in_ad"))))
                .Tall(Murrel.BannerHeight)
                .Anchored(Anchor.Bottom)
                .StretchedWide()
                .BlockingTaps());
        // The banner's words are one line: a language whose words are a little longer shrinks them, down to the least size.
        (line.MinFontSize, line.ShrinksBeforeWrapping) = (SmallestSize, true);
        return banner;
    }
}
