/*
 * Converts colours, vectors, rotations and times to and from compact JSON forms. The vector and
 * rotation converters supply only a size and two functions to a shared base, which does the
 * reading and writing. Json.Stored registers all but the rotation converter, which Json.Authored
 * adds.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Engine;

/// <summary>A colour is "#rrggbb" or "#rrggbbaa".</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException("Expected a colour such as \"#4a63c8\".");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}

/// <summary>A vector is an array of its coordinates.</summary>
internal abstract class VectorJsonConverter<T>(int size, Func<float[], T> create, Func<T, float[]> split) : JsonConverter<T>
{
    private readonly string expectation = $"Expected an array of {size} numbers.";

    /// <summary>
    /// ReadNested refuses null and entries that are not numbers; the length is checked here, so [1,
    /// 2] fails for a Vector3 with the same message.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Json.ReadNested<float[]>(ref reader, options, expectation) is var values && values.Length == size
            ? create(values)
            : throw new JsonException(expectation);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, split(value), options);
}

internal sealed class Vector2JsonConverter() : VectorJsonConverter<Vector2>(2, values => new(values), v => [v.X, v.Y]);

internal sealed class Vector3JsonConverter() : VectorJsonConverter<Vector3>(3, values => new(values), v => [v.X, v.Y, v.Z]);

/// <summary>A rotation is its three Euler angles, in degrees.</summary>
internal sealed class RotationJsonConverter() : VectorJsonConverter<Quaternion>(
    3, angles => Quaternion.Euler(new Vector3(angles)), q => [q.EulerAngles.X, q.EulerAngles.Y, q.EulerAngles.Z]);

/// <summary>ISO 8601 text that keeps a time's kind. A local time carries the offset of the engine's zone, not the machine's.</summary>
internal sealed class DateTimeJsonConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Text with an offset comes back as Local in the machine's zone, so that result is dropped
        // and the instant is converted again through WallClock. Times marked Z or without an
        // offset are returned as read.
        var time = reader.GetDateTime();
        return time.Kind == DateTimeKind.Local ? WallClock.ToLocal(reader.GetDateTimeOffset().UtcDateTime) : time;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        // The offset is local time minus UTC: 14:00 that is 12:00 UTC gives +02:00. Ticks are
        // passed because DateTimeOffset rejects a Local DateTime whose offset differs from the
        // machine's.
        if (value.Kind == DateTimeKind.Local)
            writer.WriteStringValue(new DateTimeOffset(value.Ticks, value - WallClock.ToUtc(value)));
        else
            writer.WriteStringValue(value);
    }
}
