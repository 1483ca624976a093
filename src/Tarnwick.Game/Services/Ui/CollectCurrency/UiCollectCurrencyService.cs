namespace Tarnwick.Game;

/// <summary>Flies rewards to their counters.</summary>
public sealed class UiCollectCurrencyService : SceneComponent
{
    // TODO
    public void Init() { }

    public void Shutdown() { }
}
