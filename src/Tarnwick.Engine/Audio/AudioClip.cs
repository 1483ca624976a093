using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Engine;

/// <summary>A sound, named after its recipe in content/sound. It knows its length without being rendered; in JSON it is its name.</summary>
[JsonConverter(typeof(AudioClipJsonConverter))]
public sealed class AudioClip(string name)
{
    public const string Folder = "sound";

    public string Name => name;

    /// <summary>Read at first use.</summary>
    public SoundRecipe Recipe => field ??= Content.Load<SoundRecipe>($"{Folder}/{name}.json");

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => Recipe.Length;

    public override string ToString() => name;
}

internal sealed class AudioClipJsonConverter : JsonConverter<AudioClip>
{
    public override AudioClip Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? new AudioClip(reader.GetString()!) : throw new JsonException("expected a clip's name.");

    public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
