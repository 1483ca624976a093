namespace Tarnwick.Publisher;

/// <summary>The game's texts in the player's language.</summary>
public interface ITexts
{
    /// <summary>The language of this run: the player's override, else the device's.</summary>
    string Language { get; }

    /// <summary>A key's text with {1}, {2} and so on replaced by the values. A missing key gives the key itself.</summary>
    string Get(string key, out bool isMissing, params ReadOnlySpan<string?> values);

    /// <summary>A key's text in another language, as its own file has it; English where that file lacks it.</summary>
    string GetIn(string language, string key);

    /// <summary>How the language of this run writes numbers, prices, days and lengths of time, and breaks its lines.</summary>
    LanguageConventions Conventions { get; }

    /// <summary>Another language's conventions, as its own file has them; English's for a language that has none.</summary>
    LanguageConventions ConventionsIn(string language);

    /// <summary>Chooses the language from the next start on, and tells whether the choice was kept.</summary>
    bool OverrideLanguage(string code);
}
