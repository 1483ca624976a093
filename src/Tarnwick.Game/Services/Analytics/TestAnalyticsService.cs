/*
 * Accepts each event and drops it, so callers need no special case.
 */
namespace Tarnwick.Game;

/// <summary>Analytics that go nowhere.</summary>
public sealed class TestAnalyticsService : IAnalyticsService
{
    public void SendEvent(string eventName) { }

    public void SendEvent(string eventName, long eventParam1) { }
}
