using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Publisher;

/// <summary>The shipped configuration, overlaid member by member with the one in the data folder.</summary>
internal sealed class FileRemoteConfig(PublisherSettings settings) : IRemoteConfig
{
    private const string ShippedPath = "data/remote-config.json";

    private object? record;

    public int Segment => settings.Segment;

    public T Get<T>()
        where T : class => record as T ?? (T)(record = Load<T>());

    private static T Load<T>()
        where T : class
    {
        var shipped = Content.Load<T>(ShippedPath);
        return PublisherFiles.Read(PublisherFiles.RemoteConfig, Overlay<T>) ?? shipped;
    }

    private static T Overlay<T>(string text)
    {
        // Read alone first, so that a mistake is reported at its line in the file that holds it.
        PublisherFiles.Parse<T>(text);

        var merged = Content.Load<JsonObject>(ShippedPath);
        foreach (var (member, value) in PublisherFiles.Parse<JsonObject>(text))
            merged[member] = value?.DeepClone();
        return merged.Deserialize<T>(Json.Authored)!;
    }
}
