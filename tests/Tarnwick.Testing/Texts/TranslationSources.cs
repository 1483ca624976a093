using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarnwick.Testing;

/// <summary>
/// Which English each translation was made from: per language and key, a short hash of that English text. A translation whose
/// English has changed since, or that has no record, still says what an older English said, or nobody has looked at it.
/// </summary>
public sealed class TranslationSources
{
    public const string English = "en";
    public const string TextsFolder = "content/text";
    public const string RecordsFolder = "content/text/sources";
    public const string EnglishPath = $"{TextsFolder}/{English}.json";

    private readonly IReadOnlyDictionary<string, string> english;
    private readonly Dictionary<string, Dictionary<string, string>> records;

    public TranslationSources(IReadOnlyDictionary<string, string> english, Dictionary<string, Dictionary<string, string>> records) =>
        (this.english, this.records) = (english, records);

    public IEnumerable<string> Languages => records.Keys.Order(StringComparer.Ordinal);

    /// <summary>Eight hexadecimal digits of the text's SHA-256: no two Englishes of one key will meet in them.</summary>
    public static string HashOf(string englishText) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(englishText)))[..8];

    /// <summary>The English and the records of every language that has a text file.</summary>
    public static TranslationSources Read(string repository)
    {
        var texts = Path.Combine(repository, TextsFolder);
        var languages = Directory.GetFiles(texts, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Where(language => language != English);
        return new TranslationSources(
            ReadJson<Dictionary<string, string>>(repository, EnglishPath),
            languages.ToDictionary(language => language, language => File.Exists(Path.Combine(repository, RecordPathOf(language)))
                ? ReadJson<Dictionary<string, string>>(repository, RecordPathOf(language))
                : []));
    }

    public static string RecordPathOf(string language) => $"{RecordsFolder}/{language}.json";

    /// <summary>What a language's texts miss: each line names the language and the key, and says what to do.</summary>
    public IReadOnlyList<string> StaleIn(string language)
    {
        var record = RecordOf(language);
        var recorded = record.Keys.Where(key => !english.ContainsKey(key))
            .Select(key => $"{language} {key}: recorded in {RecordPathOf(language)}, but English has no such text.");
        var stale = english.Select(text => record.GetValueOrDefault(text.Key) switch
        {
            null => $"{language} {text.Key}: no record of the English it was translated from. {Advice(language, text)}",
            var made when made != HashOf(text.Value) => $"{language} {text.Key}: its English has changed since. {Advice(language, text)}",
            _ => null,
        });
        return [.. recorded, .. stale.OfType<string>()];
    }

    /// <summary>Records that these texts of a language are translated from today's English, and nothing else.</summary>
    /// <exception cref="ArgumentException">A key is not an English text.</exception>
    public void Record(string language, IEnumerable<string> keys)
    {
        var record = RecordOf(language);
        foreach (var key in keys)
        {
            record[key] = english.TryGetValue(key, out var text)
                ? HashOf(text)
                : throw new ArgumentException($"English has no text {key}.");
        }
    }

    /// <summary>One key a line in ordinal order, so that two branches that record other keys merge without a word.</summary>
    public void Write(string repository, string language)
    {
        var lines = RecordOf(language).OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"  {JsonSerializer.Serialize(pair.Key)}: {JsonSerializer.Serialize(pair.Value)}");
        File.WriteAllText(Path.Combine(repository, RecordPathOf(language)), $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    private Dictionary<string, string> RecordOf(string language) =>
        records.GetValueOrDefault(language) ?? throw new ArgumentException($"There is no translation into '{language}'.");

    private static string Advice(string language, KeyValuePair<string, string> text) =>
        $"Translate it from \"{text.Value}\", then run the tools' command `translated . {language} {text.Key}`.";

    private static T ReadJson<T>(string repository, string path) =>
        Json.ParseAuthored<T>(File.ReadAllText(Path.Combine(repository, path)), path);
}
