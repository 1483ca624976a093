namespace Tarnwick.Game;

/// <summary>Destroys its object once that has been active for some scaled seconds.</summary>
public sealed class DeferredDestroyable(float delay = 1) : SceneComponent
{
    protected override void OnFrame()
    {
        delay -= Time.Delta;
        if (delay <= 0)
            Object.Destroy();
    }
}
