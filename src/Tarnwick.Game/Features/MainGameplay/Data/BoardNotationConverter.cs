/*
 * Turns board texts inside JSON into snapshots, singly or as arrays. The serializer asks the
 * factory for one of four ready-made readers, chosen by target type. That reader pulls the text
 * out through Json.ReadNested, hands it to BoardNotation, and reports a notation error as a JSON
 * error.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>Reads an authored snapshot, or an array of them, from <see cref="BoardNotation"/>.</summary>
public sealed class BoardNotationConverter : JsonConverterFactory
{
    /// <summary>
    /// A Func cannot take a ref parameter, and the reader must go by ref so that the caller sees
    /// how far it has advanced.
    /// </summary>
    private delegate T Parser<out T>(ref Utf8JsonReader reader);

    /// <summary>
    /// CanConvert and CreateConverter both go by this table, so a type missing here is refused
    /// before the lookup could throw.
    /// </summary>
    private static readonly Dictionary<Type, JsonConverter> Converters = new()
    {
        [typeof(SlotsSnapshot)] = One(BoardNotation.ParseSlots),
        [typeof(SlotsSnapshot[])] = Many(BoardNotation.ParseSlots),
        [typeof(CoinsPacksSnapshot)] = One(BoardNotation.ParseCoins),
        [typeof(CoinsPacksSnapshot[])] = Many(BoardNotation.ParseCoins),
    };

    public override bool CanConvert(Type typeToConvert) => Converters.ContainsKey(typeToConvert);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) => Converters[typeToConvert];

    private static Reader<T> One<T>(Func<string, T> parse) =>
        new((ref json) => parse(Json.ReadNested<string>(ref json, Json.Authored, "Expected a board, as a text.")));

    /// <summary>
    /// The spread runs the lazy Select to its end within Read's try, so one malformed board fails
    /// the whole array as a JsonException.
    /// </summary>
    private static Reader<T[]> Many<T>(Func<string, T> parse) =>
        new((ref json) => [.. Json.ReadNested<string[]>(ref json, Json.Authored, "Expected boards, as texts.").Select(parse)]);

    private sealed class Reader<T>(Parser<T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return parse(ref reader);
            }
            catch (FormatException exception)
            {
                throw new JsonException(exception.Message, exception);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The game only reads authored boards.");
    }
}
