namespace Tarnwick.Game;

/// <summary>Shakes the camera on request.</summary>
public sealed class CameraShakeSystem : IEcsSystem
{
    // TODO
}
