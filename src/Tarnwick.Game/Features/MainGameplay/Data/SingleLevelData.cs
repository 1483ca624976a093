using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>One calendar level.</summary>
public sealed class SingleLevelData
{
    public int LevelId { get; init; }
    public LevelDifficultyType Difficulty { get; init; }

    /// <summary>The difficulty that the player is told.</summary>
    public LevelDifficultyType VisualDifficulty { get; init; }

    public SingleLevelFailType FailType { get; init; }
    public int MovesLeft { get; init; }
    public float TimeLeft { get; init; }

    [JsonConverter(typeof(BoardNotationConverter))]
    public required SlotsSnapshot SlotsSnapshot { get; init; }

    [JsonConverter(typeof(BoardNotationConverter))]
    public required CoinsPacksSnapshot CoinsPacksSnapshot { get; init; }

    public bool IsHard => VisualDifficulty is LevelDifficultyType.Epic or LevelDifficultyType.Boss;
}

/// <summary>The calendar's earliest month, and what a second chance at a calendar level adds.</summary>
public readonly record struct SingleLevelParametersData(
    int MinMonthForCalendar, int MinYearForCalendar, int AdditionalMovesCount, float AdditionalTime);
