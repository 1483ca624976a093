/*
 * Turns spreadsheet text into numbers, ranges, enums and rewards. The single-value parsers run
 * their text through Clean, and the pair and list parsers split a cell first and hand each piece
 * to them. Numbers are read by the invariant culture, so the machine's language does not change
 * the result.
 */
using System.Globalization;

namespace Tarnwick.Game;

/// <summary>Reads the cells of a <see cref="GameConfigData"/>'s spreadsheet. Spaces and case do not count.</summary>
public static class ParsingHelper
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// No-break spaces go as well as plain ones, so "1 000" reads as 1000 with either.
    /// </summary>
    public static string Clean(string cell) => cell.Replace("\u00a0", "").Replace(" ", "").ToLowerInvariant();

    /// <summary>
    /// An empty or blank cell counts as 0.
    /// </summary>
    public static int ParseInt(string cell) => Clean(cell) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0;

    /// <summary>
    /// Unlike ParseInt it has no default: an empty cell throws a FormatException.
    /// </summary>
    public static float ParseFloat(string cell) => float.Parse(Clean(cell), CultureInfo.InvariantCulture);

    /// <summary>"2:4".</summary>
    public static MinMaxInt ParseMinMaxInt(string cell) => ParsePair(cell, (min, max) => new MinMaxInt(ParseInt(min), ParseInt(max)));

    public static MinMaxFloat ParseMinMaxFloat(string cell) =>
        ParsePair(cell, (min, max) => new MinMaxFloat(ParseFloat(min), ParseFloat(max)));

    /// <summary>"1:30" is 90 seconds.</summary>
    public static int ParseTimePoint(string cell) => ParseInt(Clean(cell)[..1]) * SecondsPerMinute + ParseInt(Clean(cell)[2..4]);

    /// <summary>
    /// An empty cell gives the first entry of Enum.GetValues, which sorts by unsigned value and not
    /// by declaration. A number is accepted as well as a name.
    /// </summary>
    public static T ParseEnum<T>(string cell)
        where T : struct, Enum => Clean(cell) is { Length: > 0 } text ? Enum.Parse<T>(text, ignoreCase: true) : Enum.GetValues<T>()[0];

    /// <summary>
    /// An empty cell gives an array of one default value, not an empty array, because Split returns
    /// one empty piece.
    /// </summary>
    public static T[] ParseEnumList<T>(string cell)
        where T : struct, Enum => Array.ConvertAll(cell.Split(','), ParseEnum<T>);

    /// <summary>
    /// The kind is read only for resources and boosters; for infinity lives the amount becomes the
    /// duration.
    /// </summary>
    public static Reward ParseReward(string type, string kind, string amount) => ParseEnum<RewardType>(type) switch
    {
        RewardType.Resource => new ResourceReward { ResourceType = ParseEnum<ResourceType>(kind), Value = ParseInt(amount) },
        RewardType.Booster => new BoosterReward { BoosterType = ParseEnum<BoosterType>(kind), Value = ParseInt(amount) },
        RewardType.InfinityLives => new InfinityLivesReward { Duration = ParseInt(amount) },
        var unknown => throw new FormatException($"Unknown reward type {unknown}"),
    };

    /// <summary>
    /// Needs exactly one colon, so "2" and "2:4:6" throw. A half may be empty: ":4" read as
    /// integers is 0 to 4.
    /// </summary>
    private static T ParsePair<T>(string cell, Func<string, string, T> create) =>
        cell.Split(':') is [var min, var max] ? create(min, max) : throw new FormatException($"Expected min:max, found \"{cell}\".");
}
