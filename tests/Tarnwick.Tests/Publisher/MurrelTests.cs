/*
 * Drives the static Murrel entry points against a headless engine that each test builds first,
 * with the files its case needs. Outcomes are read from the log, the overlays, the files and the
 * opened links. A restart is a second engine built over the same options once the first is
 * disposed.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class MurrelTests
{
    [Fact]
    public void Initialisation_ends_in_a_later_frame_without_a_notice_even_in_a_hostile_folder()
    {
        // The settings are JSON cut short, while "null" and "7" parse but are no objects, so both
        // kinds of damage are met. The store is read-only besides, so the damaged files can't
        // simply be replaced.
        var files = new MemoryFileStore
        {
            [PublisherFiles.Settings] = "{",
            [PublisherFiles.Device] = "null",
            [PublisherFiles.Ledger] = "7",
            IsReadOnly = true,
        };
        using var game = new HeadlessEngine(new() { Files = files });

        MurrelAppInit.init();
        // Initialisation must not be over when the call returns; it takes frames, which WaitUntil
        // runs.
        Assert.NotEqual(InitState.Done, Murrel.GetInitState());
        game.WaitUntil(() => Murrel.GetInitState() == InitState.Done);
        // Two events, so that the exact count of warnings below would also show a warning repeated
        // for each event.
        Murrel.trackEvent("lost");
        Murrel.trackEvent("lost too");

        Assert.Null(OfflinePublisher.Current.Overlays.Top);
        Assert.False(OfflinePublisher.Current.Overlays.IsBannerShown);
        Assert.Equal(4, game.Log.Warnings.Count());
    }

    /// <summary>
    /// A null remote stands for no file. A broken file is dropped whole: in the fourth case First
    /// is a sound 10, yet 1 is expected because Second can't be read. A misspelt name counts as
    /// broken too.
    /// </summary>
    [Theory]
    [InlineData(null, "1 2 3", null)]
    [InlineData("""{ "Second": 20 }""", "1 20 3", null)]
    [InlineData("""{ "First": 10, "Third": 30 }""", "10 2 30", null)]
    [InlineData("{ \"First\": 10,\n \"Second\": \"many\" }", "1 2 3", "$.Second, line 2")]
    [InlineData("""{ "Secnod": 20 }""", "1 2 3", "Secnod")]
    [InlineData("""{ "First": """, "1 2 3", "line 1")]
    public void Remote_values_overlay_the_shipped_ones_unless_their_file_is_broken(string? remote, string expected, string? warning)
    {
        using var game = new HeadlessEngine(new() { Files = new() { [PublisherFiles.RemoteConfig] = remote } });
        game.Options.Content.Override("data/remote-config.json", """{ "First": 1, "Second": 2 }""");

        var tuning = Murrel.RemoteConfig.Get<Tuning>();

        // The second call must return the same object, and the single warning expected below shows
        // that asking again does not log it twice.
        Assert.Same(tuning, Murrel.RemoteConfig.Get<Tuning>());
        Assert.Equal(expected, $"{tuning.First} {tuning.Second} {tuning.Third}");
        if (warning is null)
            Assert.Empty(game.Log.Warnings);
        else
            Assert.Contains(warning, Assert.Single(game.Log.Warnings));
    }

    /// <summary>
    /// Arguments count from 1, so {2} gives b, {1} gives a and {3} gives the text "{1}", which is
    /// not filled in again. {5} has no argument and becomes empty, while {0} and {6} stay as
    /// written. German lacks "order", so the English text serves.
    /// </summary>
    [Theory]
    [InlineData("order", "b, a and {1}; {0} {6} stay, [] is empty", false)]
    [InlineData("greeting", "Hallo", false)]
    [InlineData("nowhere", "nowhere", true)]
    public void Texts_fill_placeholders_once_and_fall_back_to_English_then_to_the_key(string key, string expected, bool isMissing)
    {
        using var game = new HeadlessEngine(new() { SystemLanguage = "de" });
        game.Options.Content.Override("text/en.json",
            """{ "greeting": "Hello", "order": "{2}, {1} and {3}; {0} {6} stay, [{5}] is empty" }""");
        game.Options.Content.Override("text/de.json", """{ "greeting": "Hallo" }""");

        Assert.Equal((expected, isMissing), (Murrel.Texts.Get(key, out var wasMissing, "a", "b", "{1}"), wasMissing));
    }

    [Fact]
    public void Language_and_consent_choices_last_until_the_next_start()
    {
        var options = new HeadlessOptions();
        using (var game = new HeadlessEngine(options))
        {
            Assert.False(Murrel.Texts.OverrideLanguage("../x"));
            Assert.True(Murrel.Texts.OverrideLanguage("fr"));
            // The override was accepted, but the running game keeps English; "fr" shows only in
            // the engine started next.
            Assert.Equal(("en", true), (Murrel.GetFullCurrentLanguage(), Murrel.Consent.IsGiven));
            Murrel.Consent.Revoke();
            game.DismissNotice();
        }

        using var restarted = new HeadlessEngine(options);
        Assert.Equal(("fr", false), (Murrel.GetFullCurrentLanguage(), Murrel.Consent.IsGiven));
    }

    [Fact]
    public void Journal_stays_bounded_and_keeps_the_newest_events_in_order()
    {
        const int Events = 80;
        using var game = new HeadlessEngine();
        // The quotes and the line break would spoil the journal if they were written unescaped,
        // and the 10,000 letters make 80 events outgrow the bound.
        for (var i = 1; i <= Events; i++)
            Murrel.Analytics.TrackEvent("filler", i, text1: "\"two\"\nlines" + new string('x', 10_000));

        var kept = game.ReadAnalytics().ConvertAll(entry => int.Parse(entry["number1"]));
        Assert.InRange(game.Files.Paths.Sum(path => game.Files[path]!.Length), Journal.MaxFileBytes, 2 * Journal.MaxFileBytes);
        // The oldest events go first and no gap is left: if 30 were kept, they would have to be 51
        // to 80.
        Assert.Equal(Enumerable.Range(Events + 1 - kept.Count, kept.Count), kept);
    }

    /// <summary>
    /// An address is offered only if it equals the setting and is a web address, so the file
    /// address and the empty one are refused although they match. The last two cases repeat the
    /// first two after initialisation, where the notice has the game's look.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/app", "https://example.com/app", true, false)]
    [InlineData("https://example.com/app", "https://example.com/other", false, false)]
    [InlineData("file:///etc/passwd", "file:///etc/passwd", false, false)]
    [InlineData("", "", false, false)]
    [InlineData("https://example.com/app", "https://example.com/app", true, true)]
    [InlineData("https://example.com/app", "https://example.com/other", false, true)]
    public void Only_a_web_address_from_the_settings_is_opened_and_only_on_a_tap(string setting, string asked, bool isOffered, bool inGameLook)
    {
        var settings = new JsonObject { ["StorePageUrl"] = setting }.ToJsonString();
        using var game = new HeadlessEngine(new() { Files = new() { [PublisherFiles.Settings] = settings } });
        if (inGameLook)
            MurrelAppInit.init();

        Murrel.Pages.OpenLink(asked);

        var notice = game.AwaitOverlay<Overlay>();
        Assert.Equal(isOffered, notice.AcceptButton is not null);
        Assert.Equal(inGameLook, notice.Card.FindNamed("Ribbon") is not null);
        // Asking alone must open nothing; only the tap on the notice does.
        Assert.Empty(game.OpenedLinks);
        if (isOffered)
            game.OpenNoticeLink();
        else
            game.DismissNotice();
        Assert.Equal(isOffered ? [new Uri(asked)] : [], game.OpenedLinks);
    }

    private sealed class Tuning
    {
        public int First { get; init; }
        public int Second { get; init; }
        /// <summary>
        /// The shipped values in the test leave this one out, so 3 stands unless the remote file
        /// sets it.
        /// </summary>
        public int Third { get; init; } = 3;
    }
}
