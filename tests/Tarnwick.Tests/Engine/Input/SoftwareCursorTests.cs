/*
 * Shows a drawn cursor twice on the same root and checks that one image is left.
 */
namespace Tarnwick.Tests;

public sealed class SoftwareCursorTests
{
    [Fact]
    public void Its_hotspot_follows_the_mouse_in_place_of_the_system_pointer()
    {
        using var run = new HeadlessEngine();
        var root = new Template(() => new SceneObject()).Instantiate();
        SoftwareCursor.Show(root, "icons/finger", new Vector2(10, 20));
        SoftwareCursor.Show(root, "icons/finger", Vector2.Zero);

        run.Finger.MoveTo(new Vector2(100, 300));

        var area = Assert.Single(root.FindAllInTree<Image>()).Rect.ScreenBounds;
        // The second call's hotspot of zero counts: the image's left and top edges lie at the
        // mouse, with Y pointing up.
        Assert.Equal((100, 300, false), (MathF.Round(area.Min.X), MathF.Round(area.Max.Y), App.Display.ShowsPointer));
    }
}
