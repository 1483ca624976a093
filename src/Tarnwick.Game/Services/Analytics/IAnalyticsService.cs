namespace Tarnwick.Game;

/// <summary>The least that anything which reports events needs.</summary>
public interface IAnalyticsService
{
    void SendEvent(string eventName);

    void SendEvent(string eventName, long eventParam1);
}
