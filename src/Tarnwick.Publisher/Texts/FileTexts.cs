using System.Text;

namespace Tarnwick.Publisher;

/// <summary>
/// Texts from content/text, and each language's conventions from content/text/conventions. English stands in for a language, or
/// a single text, that is not there.
/// </summary>
internal sealed class FileTexts(DeviceRecord device) : ITexts
{
    private const string English = "en";
    private const int MostValues = 5;

    public string Language { get; } = IsCode(device.LanguageOverride) ? device.LanguageOverride : App.SystemLanguage;

    private Dictionary<string, string> Table => field ??= LoadTable();

    public LanguageConventions Conventions => field ??= ConventionsIn(Language);

    public string Get(string key, out bool isMissing, params ReadOnlySpan<string?> values)
    {
        isMissing = !Table.TryGetValue(key, out var text);
        return text is null ? key : Fill(text, values);
    }

    public string GetIn(string language, string key) =>
        language == Language ? Get(key, out _) : (TableOf(language).GetValueOrDefault(key) ?? key);

    public LanguageConventions ConventionsIn(string language) =>
        Content.Load<LanguageConventions>(IsCode(language) && Content.Folder.Exists(ConventionsPathOf(language))
            ? ConventionsPathOf(language)
            : ConventionsPathOf(English));

    public bool OverrideLanguage(string code)
    {
        if (!IsCode(code))
            return false;

        device.LanguageOverride = code;
        return device.TrySave();
    }

    // A code becomes part of a path, so it may be nothing but two letters.
    private static bool IsCode(string text) => text.Length == 2 && text.All(char.IsAsciiLetterLower);

    private static string PathOf(string code) => $"text/{code}.json";

    private static string ConventionsPathOf(string code) => $"text/conventions/{code}.json";

    // One pass, so that a value which looks like a placeholder stays as it is.
    private static string Fill(string text, ReadOnlySpan<string?> values)
    {
        if (!text.Contains('{'))
            return text;

        var filled = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            if (text.AsSpan(i) is ['{', >= '1' and < (char)('1' + MostValues) and var digit, '}', ..])
            {
                filled.Append(digit - '1' < values.Length ? values[digit - '1'] : null);
                i += 2;
            }
            else
            {
                filled.Append(text[i]);
            }
        }

        return filled.ToString();
    }

    private Dictionary<string, string> LoadTable() => TableOf(Language);

    private static Dictionary<string, string> TableOf(string language)
    {
        var table = Content.Load<Dictionary<string, string>>(PathOf(English));
        if (language == English || !IsCode(language) || !Content.Folder.Exists(PathOf(language)))
            return table;

        foreach (var (key, text) in Content.Load<Dictionary<string, string>>(PathOf(language)))
            table[key] = text;
        return table;
    }
}
