using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Engine;

/// <summary>The picture <c>art/NAME.svg</c>. A border, in the picture's units, makes it nine-sliced. Data files give its name.</summary>
[JsonConverter(typeof(NameConverter))]
public sealed record Sprite(string Name, Insets Border = default)
{
    /// <summary>Within the content folder.</summary>
    public string Path => $"art/{Name}.svg";

    public bool IsSliced => Border != default;

    /// <summary>The picture is a wheel of rays, as described.</summary>
    public RayWheel? Wheel { get; init; }

    public static implicit operator Sprite(string name) => new(name);

    internal sealed class NameConverter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
