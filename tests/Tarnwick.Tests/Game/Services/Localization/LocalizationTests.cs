/*
 * Checks how the localization service writes durations, switches and remembers languages, copes
 * with broken data and feeds labels. Start is the common entry: it registers the assets, adds the
 * service to the first scene, runs frames until its loading is done and puts it in Shared. An
 * engine has to exist before that, and content overrides must be in place by then, since they are
 * meant to be seen by the loading.
 */
using System.Reflection;

namespace Tarnwick.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// The order matters: switching walks this list and wraps at its ends, so after pt comes de,
    /// and before de comes pt.
    /// </summary>
    private const string ThreeLanguages = """
        { "LanguagesData": [
          { "LanguageCode": "de", "FontAssetReference": "LanguageFont" },
          { "LanguageCode": "en", "FontAssetReference": "LanguageFont" },
          { "LanguageCode": "pt", "FontAssetReference": "LanguageFont" } ] }
        """;

    // A space in a length of time is a no-break one, written here as "_".
    [Theory]
    [InlineData("00:00:00.4", "Ending", "1m", "0h", "00m_01s")]
    [InlineData("00:04:05", "0h_05m", "5m", "0h", "04m_05s")]
    [InlineData("00:59:30", "1h_00m", "1h", "0h", "59m_30s")]
    [InlineData("01:30:10", "1h_31m", "1h_31m", "1h", "01h_30m")]
    [InlineData("1.01:03:00", "1d_01h", "25h_03m", "1h", "01d_01h")]
    public void Durations_round_up_in_their_smallest_unit(string duration, string time, string compact, string hours, string full)
    {
        using var game = new HeadlessEngine();
        var (texts, span) = (Start(game), TimeSpan.Parse(duration));

        // Minutes round up and carry, so 00:59:30 becomes 1h_00m and 01:30:10 becomes 1h_31m. Once
        // days are shown the spare minutes are dropped: 1.01:03:00 gives 1d_01h.
        Assert.Equal(time, Shown(texts.TryLocalizeTime(span).Text));
        Assert.Equal(compact, Shown(texts.TryLocalizeTimeCompact(span).Text));
        // This view rounds down and leaves whole days out: 00:59:30 gives 0h, and 25 hours and 3
        // minutes give 1h.
        Assert.Equal(hours, Shown(texts.TryLocalizeTimeHoursOnly(span).Text));
        // Above an hour the full form cuts the seconds off, 01:30:10 giving 01h_30m, but a last
        // fraction of a second still counts as 01s.
        Assert.Equal(full, Shown(texts.TryLocalizeFullTime(span, isPrefixZero: true).Text));
    }

    [Theory]
    [InlineData(1800, "30m")]
    [InlineData(3600, "1h")]
    [InlineData(5400, "1h_30m")]
    [InlineData(86400, "24h")]
    public void Endless_lives_read_alike_in_every_view(int seconds, string shown)
    {
        using var game = new HeadlessEngine();
        // The reward below is handed no service, so Start is called for its side effect of sharing
        // one.
        Start(game);
        var lives = new InfinityLivesReward { Duration = seconds };

        // A whole day stays 24h and does not turn into days, in both views.
        Assert.Equal((shown, shown), (Shown(lives.RewardValue), Shown(lives.PrettyRewardValue)));
    }

    private static string Shown(string text) => text.Replace('\u00a0', '_');

    [Theory]
    [InlineData("en", true, "pt")]
    [InlineData("pt-BR", true, "de")]
    [InlineData("de", false, "pt")]
    [InlineData("ja", true, "de")]
    [InlineData("ja", false, "pt")]
    public void Switching_walks_round_the_list_and_holds_at_the_next_start(string device, bool isForward, string expected)
    {
        // Both engines get this same object. The device language is therefore unchanged at the
        // restart, and only a remembered choice can give the expected code.
        var options = new HeadlessOptions { SystemLanguage = device };
        options.Content.Override("data/localization.json", ThreeLanguages);
        using (var game = new HeadlessEngine(options))
        {
            var texts = Start(game);
            // A device language outside the list, such as ja, has no place in it: going forward
            // enters at the first entry, de, and going back at the last, pt.
            if (isForward)
                texts.SwitchToNextLanguage();
            else
                texts.SwitchToPreviousLanguage();
        }

        using var restarted = new HeadlessEngine(options);
        Assert.Equal(expected, Start(restarted).CurrentLanguageCode);
    }

    [Fact]
    public void Without_its_data_the_service_still_gives_texts()
    {
        using var game = new HeadlessEngine(new() { ExpectedErrors = ["localization.json"] });
        // Overridden before Start, because the service reads its data while it initialises.
        game.Options.Content.Override("data/localization.json", "{");
        var texts = Start(game);

        // With no list of languages to walk, switching must neither throw nor lose the texts
        // checked next.
        texts.SwitchToNextLanguage();

        Assert.Equal(new LocalizationResult("Level 7", true), texts.TryLocalize(LocalizationKeys.LevelNumber, "7"));
        // An unknown key comes back as its own text, marked as unsuccessful.
        Assert.Equal(new LocalizationResult("nowhere", false), texts.TryLocalize("nowhere"));
        Assert.Null(texts.FindFontAttributesData(FontLook.Default));
        Assert.Contains(game.Log.Errors, error => error.StartsWith("LocalizationService: Failed to load LocalizationData"));
    }

    [Fact]
    public void Every_key_that_code_names_has_a_text()
    {
        using var game = new HeadlessEngine();
        var texts = Start(game);
        // Reflection takes in non-public fields too, so a newly added key is covered without
        // touching this test. Fields that hold several keys are flattened; a plain string is no
        // IEnumerable<string> and goes through the cast.
        var keys = typeof(LocalizationKeys).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<string> ?? [(string)value!]);

        // DontChange is the one key expected to have no text; any other without one appears in the
        // failure by name.
        Assert.Equal([LocalizationKeys.DontChange], keys.Where(key => !texts.TryLocalize(key).IsSuccessful));
    }

    [Fact]
    public void A_label_shows_its_key_when_enabled_and_keeps_what_code_gave_it()
    {
        using var game = new HeadlessEngine();
        var texts = Start(game);
        var (plain, dressed) = (Show(FontLook.DontChange), Show(FontLook.RedOutline));
        Assert.Equal("Free", plain.Label.Text);
        // DontChange leaves the label with the look of a newly made one, whereas RedOutline
        // replaces it with the material from the font data.
        Assert.Equal(new Label("").Look, plain.Label.Look);
        Assert.Same(texts.FindFontAttributesData(FontLook.RedOutline)!.Material, dressed.Label.Look);

        // With isText false the value is looked up as a key and gives "Full"; with true it is
        // shown literally, so the other label displays the key itself.
        plain.ForcedLocalize(LocalizationKeys.MaxLives, isText: false);
        dressed.ForcedLocalize(LocalizationKeys.MaxLives, isText: true);
        // Enabling is when a label shows its own key, so switching it off and on would bring
        // "Free" back if the forced text were not kept.
        dressed.Object.SetActive(false);
        dressed.Object.SetActive(true);

        Assert.Equal(("Full", LocalizationKeys.MaxLives), (plain.Label.Text, dressed.Label.Text));

        static LocalizedUiTextLabel Show(FontLook look) =>
            Scene.First.Add(Ui.Node(new Label("")).With(new LocalizedUiTextLabel(LocalizationKeys.Free) { FontLook = look }))
                .Get<LocalizedUiTextLabel>();
    }

    private static LocalizationService Start(HeadlessEngine game)
    {
        LocalizationAssets.Register();
        var service = Scene.First.Add(new SceneObject()).Add(new LocalizationService());
        var loading = service.StartRoutine(service.InitAsync());
        // Loading is a routine that needs frames to advance, so the service is shared only after
        // it has finished.
        game.WaitUntil(() => loading.IsDone);
        Shared.Set(service);
        return service;
    }
}
