namespace Tarnwick.Game;

/// <summary>Moves the camera toward its current snapshot.</summary>
public sealed class CameraSystem : IEcsSystem
{
    // TODO
}
