namespace Tarnwick.Desktop;

/// <summary>All that a camera's layer depends on besides its instances: where it looks from, its light and its pixels.</summary>
internal readonly record struct WorldAim(Matrix4x4 ViewProjection, Vector3 Eye, Vector3 ToLight, Vector2 LayerSize, Rect Viewport)
{
    // Over the viewer's left shoulder, whichever way the camera looks.
    private static readonly Vector3 ToLightInView = Vector3.Normalize(new Vector3(-0.42f, 0.55f, -0.72f));

    public static WorldAim Of(Camera camera) => new(
        camera.View * camera.Projection,
        camera.Transform.Position,
        camera.Transform.Rotation * ToLightInView,
        Vector2.Round(App.Display.Size * App.Display.RenderScale),
        App.Display.Viewport);
}
