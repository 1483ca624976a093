namespace Tarnwick.Game;

/// <summary>One running flight: the icons popping up, and their way to the target.</summary>
internal readonly record struct UiCollectCurrencyProcess(ICollectedHudElement Target, Tween CreateSequence, Tween FlySequence)
{
    public bool IsComplete => !CreateSequence.IsAlive && !FlySequence.IsAlive;

    /// <summary>Icons yet to pop up never do, but every arrival and the completion run now.</summary>
    public void Shutdown()
    {
        CreateSequence.Stop();
        FlySequence.Complete();
    }
}
