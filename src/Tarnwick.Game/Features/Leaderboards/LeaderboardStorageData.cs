using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>The rivals of the current race, as their file holds them. Their scores follow from the race's progress.</summary>
public sealed record LeaderboardStorageData(BotSaveContent[] BotSaveContents)
{
    /// <summary>The progress that the bots stood at when somebody reached the goal.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? EndProgress { get; init; }
}

/// <summary>One stored rival.</summary>
public sealed record BotSaveContent(string Name, int CurveId, float MaxProgress);
