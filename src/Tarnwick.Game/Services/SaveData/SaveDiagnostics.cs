/*
 * Searches damaged save text for a few known members by pattern, without parsing it, and sends
 * what it finds to the log and to analytics.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Game;

/// <summary>Tells how far a player had come from the text of a save file that no longer parses.</summary>
public static class SaveDiagnostics
{
    private static readonly string[] Members =
    [
        "Version", "MigrationNumber", "CreatedAtUtc", "TableIndex", "StageIndex", "PlayerLevel", "SessionCount", "TotalPlayTime",
        "LastSessionTimeUtc",
    ];

    public static void TryGetDataFromRawTextAndSendTagEvent(string eventName, string tag, string eventParam1, string rawText)
    {
        var text = $"{eventParam1} Extracted fields: {TryGetCorruptedSaveDiagnostics(rawText)}.";
        Log.Error(SanitizeForLog(text));
        Shared<GameAnalyticsService>.Find()?.SendTagEvent(eventName, tag, text);
    }

    /// <summary>
    /// Takes the first match of each member, quoted or numeric, so "PlayerLevel": 12 gives
    /// PlayerLevel=12. Members that are cut off or hold null are left out.
    /// </summary>
    public static string TryGetCorruptedSaveDiagnostics(string rawText) => string.Join(", ",
        from member in Members
        let match = Regex.Match(rawText, $"""
            "{member}"\s*:\s*(?:"(?<value>[^"]*)"|(?<value>[-0-9.]+))
            """)
        where match.Success
        select $"{member}={match.Groups["value"].Value}");

    /// <summary>
    /// Keeps printable ASCII, tabs and line breaks; other characters become hex codes, as é becomes
    /// \xE9.
    /// </summary>
    public static string SanitizeForLog(string text) =>
        string.Concat(text.Select(c => c is '\t' or '\n' or '\r' or (>= ' ' and <= '~') ? c.ToString() : $"\\x{(int)c:X2}"));
}
