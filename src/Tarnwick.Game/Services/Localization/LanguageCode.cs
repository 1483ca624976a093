/*
 * Names the codes by which language data is looked up. The lookup compares exactly, so "EN" would
 * not match "en" and would fall back to English. A code listed here can be chosen only if the
 * localization data lists it too.
 */
namespace Tarnwick.Game;

/// <summary>Two-letter language codes.</summary>
public static class LanguageCode
{
    public const string English = "en";
    public const string Russian = "ru";
    public const string German = "de";
    public const string French = "fr";
    public const string Spanish = "es";
    public const string Italian = "it";
    public const string Portuguese = "pt";
    public const string Japanese = "ja";
    public const string Chinese = "zh";
    public const string Korean = "ko";
    public const string Hindi = "hi";
    public const string Arabic = "ar";
    public const string Ukrainian = "uk";
    public const string Polish = "pl";
    public const string Turkish = "tr";
    public const string Indonesian = "id";
    public const string Thai = "th";
    public const string Vietnamese = "vi";
}
