/*
 * Guards the translations against falling behind the English texts. Beside each translation lies a
 * record with a hash of the English that each text was translated from, and a text is stale when
 * that hash no longer fits. The first test runs the check over the repository itself, the second
 * over texts made up in memory, and the third sends a record to disk and back in a temporary
 * folder.
 */
namespace Tarnwick.Tests;

/// <summary>A text changed in English and left as it was in a translation would go on saying what the older English said.</summary>
public sealed class TranslationSourcesTests
{
    /// <summary>
    /// English is left out because it is the source that the others are compared with.
    /// </summary>
    private static readonly string[] Languages = ["ru", "de", "fr", "es", "it", "pt", "uk", "pl", "tr", "id", "vi"];

    public static TheoryData<string> Translations => [.. Languages];

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_text_of_a_language_is_translated_from_todays_English(string language)
    {
        var sources = TranslationSources.Read(Repository.Root);

        // A language whose texts this list leaves out would go unguarded.
        Assert.Equal(Languages.Order(StringComparer.Ordinal), sources.Languages);
        // The stale lines become the failure message, so a failing run lists what has to be
        // translated or recorded.
        if (sources.StaleIn(language) is { Count: > 0 } stale)
            Assert.Fail(string.Join("\n", stale));
    }

    [Fact]
    public void The_guard_names_a_changed_or_unrecorded_text_until_it_is_recorded()
    {
        // One key for each outcome: "ok" still matches and gives no line, "greeting" has changed,
        // "gone" has left English, and "new" below has no record. The three lines are expected in
        // the order of their keys.
        var recorded = new Dictionary<string, string>
        {
            ["greeting"] = TranslationSources.HashOf("Hello"),
            ["ok"] = TranslationSources.HashOf("OK"),
            ["gone"] = TranslationSources.HashOf("Bye"),
        };
        var english = new Dictionary<string, string> { ["greeting"] = "Hello there", ["ok"] = "OK", ["new"] = "New" };
        var sources = new TranslationSources(english, new() { ["de"] = recorded });

        Assert.Collection(sources.StaleIn("de"),
            line => Assert.StartsWith("de gone: recorded in content/text/sources/de.json, but English has no such text", line),
            line => Assert.StartsWith("de greeting: its English has changed since. Translate it from \"Hello there\"", line),
            line => Assert.StartsWith("de new: no record of the English it was translated from.", line));

        // Recording takes the hash of today's English for the named key, which is why the line for
        // "greeting" goes while the other two are left alone.
        sources.Record("de", ["greeting"]);
        Assert.DoesNotContain(sources.StaleIn("de"), line => line.StartsWith("de greeting", StringComparison.Ordinal));
        Assert.Throws<ArgumentException>(() => sources.Record("de", ["missing"]));
        Assert.Throws<ArgumentException>(() => sources.Record("xx", ["ok"]));
    }

    [Fact]
    public void A_record_is_written_one_key_a_line_in_order_and_read_back()
    {
        var repository = Directory.CreateTempSubdirectory("tarnwick-texts-").FullName;
        try
        {
            // Creating the records folder also creates its parent, which is where the texts
            // themselves belong.
            var texts = Directory.CreateDirectory(Path.Combine(repository, TranslationSources.RecordsFolder)).Parent!.FullName;
            File.WriteAllText(Path.Combine(texts, "en.json"), """{ "b": "Bee", "a": "Ay" }""");
            File.WriteAllText(Path.Combine(texts, "de.json"), """{ "b": "Biene", "a": "A" }""");

            var sources = TranslationSources.Read(repository);
            // The keys are handed over as b, a, and lie in that order in en.json too, so the
            // sorted output below comes from the writer.
            sources.Record("de", ["b", "a"]);
            sources.Write(repository, "de");

            var written = File.ReadAllText(Path.Combine(repository, TranslationSources.RecordPathOf("de")));
            // The first eight digits of each English's SHA-256, so that a record outlives the code that wrote it.
            Assert.Equal("{\n  \"a\": \"c85a3445\",\n  \"b\": \"f5779450\"\n}\n", written);
            Assert.Empty(TranslationSources.Read(repository).StaleIn("de"));
        }
        finally
        {
            Directory.Delete(repository, recursive: true);
        }
    }
}
