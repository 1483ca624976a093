using R3;

namespace Tarnwick.Game;

/// <summary>One live event, from its offer until it is cleared.</summary>
public interface IEventController
{
    GameMode GameMode { get; }

    /// <summary>What is left of the current period. It is negative when the period ran out while the game was closed.</summary>
    ReadOnlyReactiveProperty<TimeSpan> EventTime { get; }

    /// <summary>The share of the event that has passed; not clamped.</summary>
    ReadOnlyReactiveProperty<float> EventProgress { get; }

    Observable<string> EventTimeStringObservable { get; }
    EventType EventType { get; }
    ReadOnlyReactiveProperty<EventStateType> EventState { get; }
    bool IsNeedClaimReward { get; }
    bool IsNeedShowScreen { get; }
    UiScreenType MainScreenType { get; }
    EventVisualData EventVisualData { get; }

    /// <summary>By place, the first one first.</summary>
    IReadOnlyList<LeaderboardRewardData> Rewards { get; }

    void StartEvent();

    /// <summary>Carries on with the event that the profile holds.</summary>
    void ResumeEvent();

    void EndEvent();

    void ClearEvent();

    void ClaimReward(Action? onComplete);

    void Shutdown();

    void SetScreenShown();
}
