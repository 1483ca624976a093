using System.Text.Json;

namespace Tarnwick.Publisher;

/// <summary>The SDK's files in the data folder. None of them can stop the game: trouble with one is a warning.</summary>
public static class PublisherFiles
{
    public const string Settings = "publisher/settings.json";
    public const string RemoteConfig = "publisher/remote-config.json";
    public const string Device = "publisher/device.json";
    public const string Ledger = "publisher/ledger.json";
    public const string Analytics = "publisher/analytics.jsonl";
    public const string OlderAnalytics = "publisher/analytics.old.jsonl";

    /// <summary>The hand-written files and the device's memory hold a few kilobytes at most.</summary>
    public const long MaxFileBytes = 1 << 20;

    /// <summary>A purchase takes some 70 bytes of the ledger, so this holds over 200,000 of them.</summary>
    public const long MaxLedgerBytes = 16 << 20;

    /// <summary>Null when the file is absent, unreadable or not a <typeparamref name="T"/>.</summary>
    internal static T? Read<T>(string path)
        where T : class => Read(path, Parse<T>);

    internal static T? Read<T>(string path, Func<string, T> parse)
        where T : class
    {
        try
        {
            return App.Files.Exists(path) ? parse(App.Files.ReadText(path, MaxFileBytes)) : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Warn(path, "is ignored", exception);
            return null;
        }
    }

    /// <summary>People edit these files by hand, so they are read as strictly as the shipped ones.</summary>
    internal static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Json.Authored) ?? throw new JsonException("Expected an object, found null.", "$", 0, 0);

    internal static bool TryWrite<T>(string path, T value)
    {
        try
        {
            App.Files.ReplaceText(path, JsonSerializer.Serialize(value, Json.Authored));
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Warn(path, "was not written", exception);
            return false;
        }
    }

    internal static void Warn(string path, string outcome, Exception cause) =>
        Log.Warning($"[Murrel] {path} {outcome}: {(cause is JsonException json ? Json.Describe(json) : cause.Message)}");
}
