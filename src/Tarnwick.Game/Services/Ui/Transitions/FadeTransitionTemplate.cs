/*
 * Builds the fade's canvas with a fully transparent, tap-blocking image, so that the cover starts
 * unseen and the fade supplies its alpha.
 */
namespace Tarnwick.Game;

internal static class FadeTransitionTemplate
{
    public static SceneObject Build()
    {
        var canvas = new Canvas { SortingOrder = CoverOrder.Transition };
        var image = new Image { Color = BackdropLook.Default.Edge.WithAlpha(0) };
        return Ui.Screen("FadeTransition", canvas, Kit.Cover(image).BlockingTaps())
            .With(new FadeTransition { Canvas = canvas, Image = image, Duration = 0.3f });
    }
}
