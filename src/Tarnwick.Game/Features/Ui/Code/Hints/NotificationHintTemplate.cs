/*
 * Builds the layer that notices appear in, and hands its HUD element BuildItem as the factory for
 * single notices.
 */
namespace Tarnwick.Game;

internal static class NotificationHintTemplate
{
    public static SceneObject Build() =>
        Ui.Node("NotificationHint", Ui.Node("Hints").Shifted(0, -60).As(out var hints))
            .Stretched()
            .With(new UiGroup { Alpha = 0, BlocksTaps = false })
            .With(new NotificationHintHudElement { HintRectTransform = hints.Rect, ItemTemplate = BuildItem });

    /// <summary>
    /// The group starts at alpha 0 because NotificationHintItem.Show only fades it up to 1. The
    /// item gets this same group and label, since it drives both.
    /// </summary>
    private static SceneObject BuildItem()
    {
        var plate = new Shape { CornerRadius = 56, Fill = Palette.Outline, StrokeWidth = 5, StrokeColor = Tone.Neutral.Light };
        return Ui.Column(0, Kit.Caption(null, out var label, TextStyle.Light(50)))
            .Padded(Insets.Symmetric(44, 30))
            .Named("Hint")
            .With(plate)
            .With(new UiGroup { Alpha = 0 }, out var group)
            .With(new NotificationHintItem { CanvasGroup = group, LocalizedHintLabel = label })
            .OnLayer(Layers.Ui);
    }
}
