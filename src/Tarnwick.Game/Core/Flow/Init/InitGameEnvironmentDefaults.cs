namespace Tarnwick.Game;

/// <summary>Sets the engine up the way the game is tuned for.</summary>
public sealed class InitGameEnvironmentDefaults : InstantInitOperation
{
    private const int FrameRate = 60;

    protected override void Execute()
    {
        App.Display.TargetFrameRate = FrameRate;
        App.Display.KeepsScreenAwake = true;
    }
}
