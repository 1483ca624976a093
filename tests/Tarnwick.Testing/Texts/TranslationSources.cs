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

    // The keys that hold what a language is or how it writes, not what the English says: another English does not change them.
    public const string LanguageDataPath = $"{RecordsFolder}/language-data.json";

    private readonly IReadOnlyDictionary<string, string> english;
    private readonly Dictionary<string, Dictionary<string, string>> records;

    public TranslationSources(
        IReadOnlyDictionary<string, string> english, IReadOnlySet<string> languageData,
        Dictionary<string, Dictionary<string, string>> records)
    {
        (this.english, LanguageData, this.records) = (english, languageData, records);
    }

    public IReadOnlySet<string> LanguageData { get; }

    public IEnumerable<string> Languages => records.Keys.Order(StringComparer.Ordinal);

    /// <summary>Eight hexadecimal digits of the text's SHA-256: no two Englishes of one key will meet in them.</summary>
    public static string HashOf(string englishText) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(englishText)))[..8];

    /// <summary>The English, the language data and the records of every language that has a text file.</summary>
    public static TranslationSources Read(string repository)
    {
        var texts = Path.Combine(repository, TextsFolder);
        var languages = Directory.GetFiles(texts, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Where(language => language != English);
        return new TranslationSources(
            ReadJson<Dictionary<string, string>>(repository, $"{TextsFolder}/{English}.json"),
            ReadJson<HashSet<string>>(repository, LanguageDataPath),
            languages.ToDictionary(language => language, language => File.Exists(Path.Combine(repository, RecordPathOf(language)))
                ? ReadJson<Dictionary<string, string>>(repository, RecordPathOf(language))
                : []));
    }

    public static string RecordPathOf(string language) => $"{RecordsFolder}/{language}.json";

    /// <summary>What a language's texts miss: each line names the language and the key, and says what to do.</summary>
    public IReadOnlyList<string> StaleIn(string language)
    {
        var record = RecordOf(language);
        var unknown = LanguageData.Where(key => !english.ContainsKey(key))
            .Select(key => $"{key} is listed as language data in {LanguageDataPath}, but English has no such text.");
        var recorded = record.Keys.Where(key => !english.ContainsKey(key) || LanguageData.Contains(key)).Select(key =>
            $"{language} {key}: recorded in {RecordPathOf(language)}, but "
            + (english.ContainsKey(key) ? "it holds language data." : "English has no such text."));
        var stale = english.Where(text => !LanguageData.Contains(text.Key)).Select(text => record.GetValueOrDefault(text.Key) switch
        {
            null => $"{language} {text.Key}: no record of the English it was translated from. {Advice(language, text)} "
                + $"Or, if it holds the language's own data, list it in {LanguageDataPath}.",
            var made when made != HashOf(text.Value) => $"{language} {text.Key}: its English has changed since. {Advice(language, text)}",
            _ => null,
        });
        return [.. unknown, .. recorded, .. stale.OfType<string>()];
    }

    /// <summary>Records that these texts of a language are translated from today's English, and nothing else.</summary>
    /// <exception cref="ArgumentException">A key is not an English text, or holds language data.</exception>
    public void Record(string language, IEnumerable<string> keys)
    {
        var record = RecordOf(language);
        foreach (var key in keys)
        {
            if (LanguageData.Contains(key))
                throw new ArgumentException($"{key} holds a language's own data, which is not translated from English.");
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
