using System.Text.Json.Nodes;

namespace Tarnwick.Testing;

/// <summary>One line of the analytics journal. Arguments are read by name, as text; an absent one is empty.</summary>
public sealed class AnalyticsEntry(JsonNode line)
{
    public string Type => this["type"];

    public string Name => this["name"];

    public string this[string argument] => line[argument]?.ToString() ?? "";
}

public static class AnalyticsJournal
{
    /// <summary>What has been reported on this device, oldest first.</summary>
    public static List<AnalyticsEntry> ReadAnalytics(this HeadlessEngine game) =>
    [
        .. (game.Files[PublisherFiles.OlderAnalytics] + game.Files[PublisherFiles.Analytics])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => new AnalyticsEntry(JsonNode.Parse(line)!)),
    ];
}
