using System.Text;
using System.Text.Json.Nodes;

namespace Tarnwick.Publisher;

/// <summary>One JSON line an event. A full file replaces the one before it, so the journal never outgrows two files.</summary>
public sealed class Journal
{
    public const int MaxFileBytes = 256 * 1024;

    private long? length;
    private bool hasWarned;

    internal void Write(string type, params ReadOnlySpan<(string Name, JsonNode? Value)> arguments)
    {
        var entry = new JsonObject { ["time"] = WallClock.UtcNow, ["type"] = type };
        foreach (var (name, value) in arguments)
            entry[name] = value;

        try
        {
            Append(Json.Write(entry) + "\n");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            if (!hasWarned)
                PublisherFiles.Warn(PublisherFiles.Analytics, "is missing events", exception);
            (length, hasWarned) = (null, true);
        }
    }

    private void Append(string line)
    {
        var (files, size) = (App.Files, Encoding.UTF8.GetByteCount(line));
        length ??= files.Exists(PublisherFiles.Analytics) ? files.GetLength(PublisherFiles.Analytics) : 0;
        if (length > 0 && length + size > MaxFileBytes)
        {
            files.Move(PublisherFiles.Analytics, PublisherFiles.OlderAnalytics);
            length = 0;
        }

        files.AppendText(PublisherFiles.Analytics, line);
        length += size;
    }
}
