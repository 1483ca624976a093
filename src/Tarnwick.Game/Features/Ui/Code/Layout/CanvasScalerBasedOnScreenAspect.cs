namespace Tarnwick.Game;

/// <summary>Makes the scaler beside it keep the reference height on a wide screen, and the reference width on a narrow one.</summary>
public sealed class CanvasScalerBasedOnScreenAspect : SceneComponent
{
    public bool IsIgnored { get; init; }

    protected override void OnCreate()
    {
        if (IsIgnored)
            return;

        // A scaler without a match of its own makes this very choice, and makes it again whenever the window is resized.
        if (Object.Find<CanvasScaler>() is { } scaler)
            scaler.Match = null;
        else
            Log.Error("CanvasScaler component not found on the GameObject");
    }
}
