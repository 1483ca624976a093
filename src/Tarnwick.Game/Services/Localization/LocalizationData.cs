namespace Tarnwick.Game;

/// <summary>The languages that the player can choose, in the order of the settings screen. English must be among them.</summary>
public sealed class LocalizationData
{
    public const string Key = "LocalizationData";

    public required LanguageData[] LanguagesData { get; init; }

    /// <summary>-1 for a language that is not listed.</summary>
    public int GetLanguageIndex(string? code) => Array.FindIndex(LanguagesData, language => language.LanguageCode == code);

    public bool ContainsLanguage(string? code) => GetLanguageIndex(code) != -1;

    /// <summary>English stands in for a language that is not listed.</summary>
    public LanguageData GetLanguageData(string? code) =>
        Array.Find(LanguagesData, language => language.LanguageCode == code)
        ?? Array.Find(LanguagesData, language => language.LanguageCode == LocalizationService.DefaultLanguage)
        ?? throw new InvalidOperationException($"{Key} must list the language \"{LocalizationService.DefaultLanguage}\".");
}

/// <summary>A language and the asset key of its <see cref="LanguageFontAsset"/>.</summary>
public sealed record LanguageData(string LanguageCode, string FontAssetReference);
