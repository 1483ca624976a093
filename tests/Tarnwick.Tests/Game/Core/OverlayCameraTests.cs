/*
 * Checks that an overlay camera takes its field of view from the main camera, both when it is
 * switched on and when the main camera changes later.
 */
namespace Tarnwick.Tests;

public sealed class OverlayCameraTests
{
    [Fact]
    public void An_overlay_has_the_main_projection_from_the_frame_in_which_it_is_switched_on()
    {
        using var engine = new HeadlessEngine();
        var main = new Camera { FieldOfView = 21 };
        var overlay = new OverlayCamera { MainCamera = main };
        Scene.First.Add(new SceneObject().With(new Camera(), out var own).With(overlay).Inactive());

        // Enabling from a tween happens inside the step, so the projection must be copied in that
        // very frame.
        Tween.Delay(0, overlay.Enable);
        engine.Step();
        Assert.Equal(21, own.FieldOfView);

        main.FieldOfView = 35;
        engine.Step();
        Assert.Equal(35, own.FieldOfView);
    }
}
