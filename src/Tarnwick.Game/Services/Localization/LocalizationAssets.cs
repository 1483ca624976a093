/*
 * Registers the language list and the font under the keys by which they are loaded, each with a
 * factory that reads its JSON file.
 */
namespace Tarnwick.Game;

/// <summary>Localization's entries in the asset catalog.</summary>
public static class LocalizationAssets
{
    public static void Register()
    {
        Assets.AddData(LocalizationData.Key, () => Content.Load<LocalizationData>("data/localization.json"));
        Assets.AddData("LanguageFont", () => Content.Load<LanguageFontAsset>("data/language-font.json"));
    }
}
