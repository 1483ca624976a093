using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>Reads the JSON texts by which the remote configuration replaces authored tuning.</summary>
public static class RemoteOverride
{
    private static readonly JsonSerializerOptions Options = new(Json.Stored)
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Null when the text overrides nothing, and also, after a warning, when it is broken or has a problem.</summary>
    public static T? Parse<T>(string? text, string warningPrefix, Func<T, string?>? findProblem = null)
        where T : class
    {
        if (text is null or "" or "{}" or "[]")
            return null;

        try
        {
            var value = JsonSerializer.Deserialize<T>(text, Options);
            return value is not null && findProblem?.Invoke(value) is { } problem ? throw new JsonException(problem) : value;
        }
        catch (JsonException exception)
        {
            Log.Warning(warningPrefix + exception.Message);
            return null;
        }
    }
}
