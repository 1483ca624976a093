namespace Tarnwick.Game;

/// <summary>A racer's score.</summary>
public abstract class LeaderboardProgressData
{
    /// <summary>The score last drawn on the race screen, or -1.</summary>
    public int LastProgress = -1;
    public int CurrentProgress;

    /// <summary>The score that a bot reaches by the race's end.</summary>
    public int MaxProgress;
}

/// <summary>The player's score, which lives in the profile rather than in the leaderboard.</summary>
public sealed class PlayerProgressData : LeaderboardProgressData;

/// <summary>A rival, whose score follows a curve towards its target.</summary>
public sealed class BotProgressData(string name, int curveId) : LeaderboardProgressData
{
    public string Name => name;
    public int CurveId => curveId;
}
