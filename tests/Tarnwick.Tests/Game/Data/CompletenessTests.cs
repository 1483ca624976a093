/*
 * Compares the ids that the source code and tuning files mention with what a started game really
 * holds. The sources are read as plain text and searched with regular expressions, Named and
 * TextKeys turn the matches into ids, and AllExist reports those that the game cannot find. The
 * theory runs once with the main menu and once without it, each time under another economy.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Tests;

/// <summary>An id is looked up only when it is used, so a missing one would wait for the player who takes that rare path.</summary>
public sealed class CompletenessTests
{
    private static readonly string[] Code = ReadAll("src/Tarnwick.Game", "*.cs");
    private static readonly string[] Tuning = ReadAll("content/data", "*.json");

    /// <summary>
    /// Without a menu its HUD lacks these elements, so that run counts them as present instead of
    /// reporting them.
    /// </summary>
    private static readonly HudElementType[] MenuElements =
    [
        HudElementType.GoToMainMenuButton, HudElementType.Widgets, HudElementType.ControlPanel, HudElementType.MainMenu,
        HudElementType.MainMenuProgress, HudElementType.MainMenuLevel, HudElementType.WinStreakWidget,
    ];

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Everything_that_the_code_can_ask_for_exists(bool hasMenu, int economy)
    {
        var remote = $$"""{ "IsMainMenuEnabled": {{Json.Write(hasMenu)}}, "EconomicsConfig": {{economy}} }""";
        using var game = new TestGame(new() { RemoteConfig = remote });
        var screens = game.Screens.Entries.ToDictionary(entry => entry.Type, entry => entry.Template().Inactive());
        var hud = Assets.Get<Template>(hasMenu ? AssetKeys.HudContainerMainMenu : AssetKeys.HudContainer)();
        var elements = game.HudService.HudElements.Select(element => element.HudElementType).Concat(hasMenu ? [] : MenuElements);
        var sounds = game.Get<AudioData>().SoundsLookup.Sounds;

        // The screen's own type is compared too, so a template listed under the wrong type fails
        // like a missing one.
        AllExist(Named<UiScreenType>(typeof(UiScreenType)), type => screens.GetValueOrDefault(type)?.Get<UiScreen>().ScreenType == type);
        AllExist(Named<HudElementType>(typeof(HudElementType)), elements.Contains);
        AllExist(Named<int>(typeof(PrefabId)), game.Get<PrefabsLookup>().Contains);
        AllExist(Named<int>(typeof(SoundId)), id => sounds.Any(sound => sound.Id == id));
        AllExist(Named<string>(typeof(RewardId)).Concat(Find(Tuning, @"RewardId"": ""(\w+)""")), game.Get<RewardsLookup>().ContainsReward);
        AllExist(TextKeys(game, [hud, .. screens.Values]), key => game.Services.Localization.TryLocalize(key).IsSuccessful);
    }

    private static void AllExist<T>(IEnumerable<T> wanted, Func<T, bool> exists)
    {
        // A search pattern that no longer matches anything would otherwise let the check pass on
        // an empty list.
        Assert.NotEmpty(wanted);
        // Comparing joined text instead of a flag makes the failure message list the missing ids.
        Assert.Equal("", string.Join(", ", wanted.Distinct().Where(id => !exists(id))));
    }

    /// <summary>The constants of a type that code or tuning names. Others only keep their number reserved.</summary>
    private static IEnumerable<T> Named<T>(Type ids)
    {
        // A file with this import can name a constant without its type, so each word in such a
        // file counts as a possible name.
        var importers = Code.Where(source => source.Contains($"using static {ids.FullName};", StringComparison.Ordinal));
        HashSet<string> names = [.. Find(Code, $@"\b{ids.Name}\.(\w+)"), .. Find(importers, @"(\w+)")];
        // Takes quoted words that no colon follows, which are values and not keys: "Prefab":
        // "Coin" yields Coin.
        if (ids == typeof(PrefabId))
            names.UnionWith(Find(Tuning, @"""(\w+)""(?!:)"));
        names.Remove("None");
        // Only constants are literal, which drops the hidden value field of an enum. GetValue
        // gives the enum value for an enum and the plain number or text for a class of constants,
        // so T must match the kind of type passed in.
        return ids.GetFields().Where(id => id.IsLiteral && names.Contains(id.Name)).Select(id => (T)id.GetValue(null)!);
    }

    /// <summary>
    /// Joins keys from labels, code and booster data. In code a key needs an underscore to be
    /// recognised, so Localize("no_lives") counts and Localize("lives") does not.
    /// </summary>
    private static IEnumerable<string> TextKeys(TestGame game, SceneObject[] views) =>
        views.SelectMany(view => view.FindAllInTree<LocalizedUiTextLabel>(includeInactive: true))
            .Select(label => label.LocalizationKey)
            .Where(key => key != LocalizationKeys.DontChange)
            .Concat(Find(Code, @"(?:Localize\w*\(|HintRequest\(|Key = )""([a-z0-9]+(?:_[a-z0-9]+)+)"""))
            .Concat(Find(Code, @"""(tutorial_(?!step|completed)\w+)"""))
            .Concat(game.Static.Gameplay.Boosters.Boosters.SelectMany(booster => (string[])[booster.Name, booster.AdditionalText]));

    /// <summary>
    /// Returns the first capture group of each match, so a pattern must put the wanted text in its
    /// first parentheses.
    /// </summary>
    private static IEnumerable<string> Find(IEnumerable<string> files, string pattern) =>
        files.SelectMany(text => Regex.Matches(text, pattern)).Select(match => match.Groups[1].Value);

    private static string[] ReadAll(string folder, string pattern) =>
        Array.ConvertAll(Directory.GetFiles(Path.Combine(Repository.Root, folder), pattern, SearchOption.AllDirectories), File.ReadAllText);
}
