/*
 * Builds the announcement layer and gives it BuildItem as the template from which ShowAnnouncer
 * instantiates an item for each text.
 */
namespace Tarnwick.Game;

internal static class AnnouncersTemplate
{
    public static SceneObject Build() => Ui.Node("Announcers").Stretched().With(new AnnouncersHudElement { ItemTemplate = BuildItem });

    /// <summary>
    /// The group starts at alpha 0 because the item's Init fades it in; the background ignores
    /// layout, so label and padding set the size.
    /// </summary>
    private static SceneObject BuildItem() =>
        Ui.Row(0,
                Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = Palette.Outline }).IgnoringLayout().Stretched(Insets.Symmetric(8, 0))
                    .As(out var background),
                Kit.Text(TextStyle.Light(52), null, out var label).FitContent(height: false))
            .Padded(Insets.Symmetric(44, 12))
            .Named("Announcer")
            .With(new UiGroup { Alpha = 0, BlocksTaps = false })
            .With(new AnnouncerHudItem { Background = background, LocalizedAnnouncerLabel = label })
            .OnLayer(Layers.Ui);
}
