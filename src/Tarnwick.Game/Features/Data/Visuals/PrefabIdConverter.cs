using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>Lets a data file give a template by its name in <see cref="PrefabId"/>.</summary>
public sealed class PrefabIdConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && typeof(PrefabId).GetField(reader.GetString()!)?.GetValue(null) is int id
            ? id
            : throw new JsonException("Expected the name of a template, such as \"Coin1\".");

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The game only reads authored templates.");
}

/// <summary>Marks an authored member that holds a template id.</summary>
public sealed class PrefabIdAttribute() : JsonConverterAttribute(typeof(PrefabIdConverter));
