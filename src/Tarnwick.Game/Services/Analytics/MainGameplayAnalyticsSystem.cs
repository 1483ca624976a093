namespace Tarnwick.Game;

/// <summary>Sends the queued level analytics.</summary>
public sealed class MainGameplayAnalyticsSystem : IEcsSystem
{
    // TODO
}
