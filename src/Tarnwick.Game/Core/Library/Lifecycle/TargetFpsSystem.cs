namespace Tarnwick.Game;

/// <summary>Sets the frame rate when its mode starts.</summary>
public sealed class TargetFpsSystem(int framesPerSecond = 60) : IEcsInitSystem
{
    public void Init() => App.Display.TargetFrameRate = framesPerSecond;
}
