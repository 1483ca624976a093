namespace Tarnwick.Game;

/// <summary>Runs the camera that draws the light far behind the stage while the light is there, so that no other screen pays for it.</summary>
public sealed class DistantLight : SceneComponent
{
    private DistanceCamera? camera;

    protected override void OnEnable() => (camera ??= Scene.Find<DistanceCamera>(includeInactive: true))?.Enable();

    protected override void OnDisable() => camera?.Disable();
}
