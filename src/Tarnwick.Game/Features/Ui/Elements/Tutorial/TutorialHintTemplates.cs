/*
 * Builds the scene trees of the two tutorial hints and passes the parts, caught in out variables,
 * to the HUD elements that drive them. The plate uses the stock fade, while the bubble is set to
 * Custom and so animates through its element's CustomAppear.
 */
namespace Tarnwick.Game;

internal static class TutorialHintTemplates
{
    /// <summary>Where a tail stands on the upper edge of a bubble of the usual size.</summary>
    public const float TailAboveBubble = BubbleHeight / 2 + 22;

    /// <summary>
    /// TailAboveBubble follows from this: 300 / 2 + 22 = 172. A bubble given another Size needs its
    /// own tail position.
    /// </summary>
    private const float BubbleHeight = 300;
    private const float TextSize = 56;

    /// <summary>
    /// The negative insets let the card reach past the text's box, and being stretched it follows
    /// the height that SetText gives to Back.
    /// </summary>
    public static SceneObject Plate() =>
        Ui.Node("TutorialHint",
                Ui.Node("Back",
                        Kit.Card(Tone.Bonus).Stretched(Insets.Symmetric(-44, -30)),
                        Kit.Text(TextStyle.Ink(TextSize), null, out var label).Stretched())
                    .Sized(820, TutorialHintHudElement.DefaultHeight).As(out var back))
            .Stretched()
            .With(new TutorialHintHudElement { BackImage = back.Rect, LocalizedLabel = label })
            .Fading();

    /// <summary>
    /// The button sits on the cover and not on the bubble, so a tap anywhere closes it.
    /// </summary>
    public static SceneObject Bubble() =>
        Ui.Node("TutorialBubble",
                Ui.Node(new Shape { CornerRadius = 56, Fill = Palette.Paper },
                        Ui.Node(new Image(Art.BubbleTail) { Color = Palette.Paper }).Sized(96, 51).As(out var tail),
                        Kit.Text(TextStyle.Ink(TextSize), null, out var text).Stretched(Insets.Symmetric(44, 24)))
                    .Sized(980, BubbleHeight).Pinned(Anchor.Top).As(out var bubble),
                Kit.TapInvitation(null, out var closeLabel).As(out var invitation),
                Kit.Cover(new TapArea()).With(new Button(), out var anywhere))
            .Stretched()
            .With(new TutorialFullScreenHintHudElement
            {
                AppearType = HudElementAppearType.Custom,
                BubbleRectTransform = bubble.Rect,
                BubbleTailRectTransform = tail.Rect,
                LocalizedHintLabel = text,
                CloseButton = anywhere,
                CloseLabelTransform = invitation.Transform,
                LocalizedCloseLabel = closeLabel,
                DefaultBaseColor = Palette.Ink,
                DefaultHighlightColor = Color.Hex(0xe8590c),
            });
}
