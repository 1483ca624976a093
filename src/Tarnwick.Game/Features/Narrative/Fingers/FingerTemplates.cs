/*
 * Builds the two finger objects, one for buttons and one for the board, from a picture pivoted on
 * its fingertip, so that turning or scaling it leaves the tip where it points.
 */
namespace Tarnwick.Game;

/// <summary>The tutorial's fingers. Each has its tip at its origin, and none takes a tap.</summary>
internal static class FingerTemplates
{
    private const float Size = 220;
    private const float LeanDegrees = 28;

    private static readonly Vector2 Tip = new(0.414f, 0.94f);

    /// <summary>
    /// The pressed hand starts inactive; UiTutorialFinger carries both images, and through it the
    /// button action finds the one to turn and swing.
    /// </summary>
    public static SceneObject OnButton() =>
        Ui.Node("ButtonFinger", Hand(Art.Finger, out var image), Hand(Art.FingerPressed, out var pressed).Inactive())
            .OnLayer(Layers.Ui)
            .Providing(new UiTutorialFinger(image, pressed));

    public static SceneObject OnBoard() =>
        Ui.Node("BoardFinger", Hand(Art.Finger, out _).Turned(0, 0, LeanDegrees).Scaled(WorldPanelTemplates.WorldUnitsPerUnit))
            .OnLayer(Layers.WorldUi)
            .Providing(new TransformableProvider());

    private static SceneObject Hand(Sprite sprite, out Image image) => Ui.Picture(sprite, Size, out image).Pivoted(Tip);
}
