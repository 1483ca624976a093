namespace Tarnwick.Game;

/// <summary>Puts the camera on the mode's snapshot.</summary>
public sealed class CameraInitSystem : IEcsSystem
{
    // TODO
}
