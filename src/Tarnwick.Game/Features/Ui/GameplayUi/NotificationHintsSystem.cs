namespace Tarnwick.Game;

/// <summary>Queues and shows notification hints.</summary>
public sealed class NotificationHintsSystem : IEcsSystem
{
    // TODO
}
