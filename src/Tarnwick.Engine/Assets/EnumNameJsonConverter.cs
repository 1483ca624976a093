/*
 * Gives each enumeration a Names converter of its own type, built by reflection because that type
 * is known only at run time. Values and dictionary keys share Parse, so both are refused with the
 * same message; a token that is no string reaches it as null and fails there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Engine;

/// <summary>An enumeration is one of its names, and a mistake is answered with the list of them.</summary>
internal sealed class EnumNameJsonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Names<>).MakeGenericType(typeToConvert))!;

    private sealed class Names<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Parse(reader.TokenType == JsonTokenType.String ? reader.GetString() : null);

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Parse(reader.GetString());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue($"{value}");

        /// <summary>
        /// Enum.TryParse also accepts numeric text such as "7", even for an undeclared value, hence
        /// the demand for a leading letter. Case is ignored.
        /// </summary>
        private static T Parse(string? name) => name is [var first, ..] && char.IsLetter(first) && Enum.TryParse<T>(name, true, out var value)
            ? value
            : throw new JsonException($"Expected one of {string.Join(", ", Enum.GetNames<T>())}.");
    }
}
