using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Engine;

/// <summary>The project's one JSON set-up, in its two manners.</summary>
public static class Json
{
    /// <summary>For what the game stores or is sent: compact, enumerations as numbers, unknown members ignored.</summary>
    public static JsonSerializerOptions Stored { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ColorJsonConverter(), new Vector2JsonConverter(), new Vector3JsonConverter(), new DateTimeJsonConverter() },
    };

    /// <summary>For what designers write: enumerations by name, and nothing that the type does not declare.</summary>
    public static JsonSerializerOptions Authored { get; } = new(Stored)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new RotationJsonConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Stored);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Stored);

    /// <summary>The error names the file, the member and what was expected there.</summary>
    public static T ParseAuthored<T>(string text, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Authored)
                ?? throw new ContentException(path, $"expected {typeof(T).Name}, found null.");
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, Describe(exception), exception);
        }
    }

    /// <summary>The member, the line and the problem, for someone who has the file open.</summary>
    public static string Describe(JsonException exception) =>
        $"{exception.Path}, line {exception.LineNumber + 1}: {exception.Message.Split(" Path: ")[0]}";
}
