namespace Tarnwick.Game;

/// <summary>The shares of a race's highest score that the bots aim at.</summary>
public sealed class BotDifficultValue
{
    /// <summary>One for each of the leading bots.</summary>
    public MinMaxFloat[] TopPlaceData { get; init; } = [];

    /// <summary>The other bots in groups, by index. Each group takes the same row of <see cref="ScoreRanged"/>.</summary>
    public MinMaxInt[] PlaceRanged { get; init; } = [];

    public MinMaxFloat[] ScoreRanged { get; init; } = [];

    /// <summary>A bot that no row names gets 0, and never scores.</summary>
    public float GetRandomScoreCoefficient(int place)
    {
        if (place < TopPlaceData.Length)
            return TopPlaceData[place].Random();

        var row = Array.FindIndex(PlaceRanged, places => places.Min <= place && place <= places.Max);
        return row < 0 ? 0 : ScoreRanged[row].Random();
    }
}
