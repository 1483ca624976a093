namespace Tarnwick.Game;

/// <summary>The kinds of icon that fly to a counter.</summary>
public enum UiCollectedType
{
    None = 0,
    Gold = 10,
    Lives = 20,
    Experience = 100,
    EventValue = 200,
    ShuffleBooster = 300,
    HammerBooster = 301,
    FreeMoveBooster = 302,
    UndoBooster = 303,
    ReverseBooster = 304,
    CalendarWidget = 350,
    WinStreakGold = 400,
}
