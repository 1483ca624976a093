/*
 * Builds the two dimming screens, which differ in component, sorting order and strength. Veil
 * passes out the image it puts on the canvas, so that the overlay fades the very one that is
 * drawn.
 */
namespace Tarnwick.Game;

internal static class TutorialOverlayTemplate
{
    public static SceneObject BuildUi() =>
        Veil(nameof(UiTutorialOverlay), UiOrder.TutorialOverlay, out var image)
            .With(new UiTutorialOverlay { FadeImage = image, Fade = 0.65f });

    public static SceneObject BuildWorld() =>
        Veil(nameof(WorldUiTutorialOverlay), UiOrder.WorldTutorialOverlay, out var image)
            .With(new WorldUiTutorialOverlay { FadeImage = image, Fade = 0.55f });

    private static SceneObject Veil(string name, int order, out Image image) =>
        Ui.Screen(name, new Canvas { SortingOrder = order }, Kit.Cover(image = new Image { Color = Palette.Dim })).OnLayer(Layers.Ui);
}
