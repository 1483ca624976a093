using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

/// <summary>What a player's disk may hold at the place of a file of the game's, on a real disk.</summary>
public sealed class OddFilesTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarnwick-odd-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    // Each of them once kept the loading screen up for good.
    [DiskTheory(DiskNeed.Unix)]
    [InlineData("Progress.json")]
    [InlineData("Settings.json")]
    [InlineData("publisher/ledger.json")]
    public void A_pipe_at_a_file_that_the_game_reads_is_set_aside_and_the_game_goes_on(string piped)
    {
        Play(_ => { });
        var pipe = Path.Combine(root, piped);
        File.Delete(pipe);
        OddFiles.MakePipe(pipe);

        // It is set aside where the game writes the file, which may be as late as the close.
        IReadOnlyList<string> warnings = [];
        OddFiles.Past(pipe, () => warnings = Play(game => Assert.NotNull(Buy(game))));

        Assert.Contains(warnings, line => line.Contains($"{piped} is no file but a pipe", StringComparison.Ordinal));
        Assert.True(File.Exists(pipe + ".broken"));
        Assert.NotEmpty(File.ReadAllText(pipe));
    }

    [DiskFact(DiskNeed.Unix)]
    public void A_ledger_that_is_a_link_to_nothing_is_set_aside_and_purchases_go_on()
    {
        var ledger = Path.Combine(root, PublisherFiles.Ledger);
        Directory.CreateDirectory(Path.GetDirectoryName(ledger)!);
        File.CreateSymbolicLink(ledger, Path.Combine(root, "gone", "ledger.json"));

        Play(game =>
        {
            Assert.NotNull(Buy(game));
            Assert.Contains(game.Log.Warnings, line => line.Contains("which is no file; it is set aside", StringComparison.Ordinal));
        });

        Assert.NotNull(new FileInfo(ledger + ".broken").LinkTarget);
        Assert.Contains("com.tarnwick.minigemspack", File.ReadAllText(ledger));
    }

    // A ledger set aside before may hold purchases that someone may yet mend; what holds nothing does not take its place.
    [DiskTheory(DiskNeed.Unix)]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pipe_or_a_link_to_nothing_leaves_a_ledger_set_aside_before_as_it_was(bool isPipe)
    {
        Play(game => Assert.NotNull(Buy(game)));
        var ledger = Path.Combine(root, PublisherFiles.Ledger);
        File.Move(ledger, ledger + ".broken");
        var purchases = File.ReadAllText(ledger + ".broken");
        if (isPipe)
            OddFiles.MakePipe(ledger);
        else
            File.CreateSymbolicLink(ledger, Path.Combine(root, "gone", "ledger.json"));

        IReadOnlyList<string> warnings = [];
        OddFiles.Past(ledger, () => Play(game =>
        {
            Assert.NotNull(Buy(game));
            warnings = [.. game.Log.Warnings];
        }));

        // Had the pipe taken its place, reading it would wait for good.
        OddFiles.Past(ledger + ".broken", () => Assert.Equal(purchases, File.ReadAllText(ledger + ".broken")));
        Assert.Contains("com.tarnwick.minigemspack", File.ReadAllText(ledger));
        Assert.Contains(warnings, line => line.Contains("keeps what was set aside before", StringComparison.Ordinal));
    }

    // Read whole, a sparse file that costs the disk nothing took the game to gigabytes of memory before it was refused.
    [DiskTheory(DiskNeed.Unix)]
    [InlineData("Progress.json")]
    [InlineData("Settings.json")]
    [InlineData(CalendarLevelsService.PathToCalendarLevelsStorageFile)]
    [InlineData(PublisherFiles.Ledger)]
    [InlineData(PublisherFiles.Device)]
    public void A_file_far_larger_than_any_of_its_kind_is_set_aside_unread(string path)
    {
        Play(game => game.Save.SessionCount = 40);
        Play(game => game.Save.SessionCount = 77);
        var newest = SaveDataService.PathToSaveFiles.MaxBy(save => File.GetLastWriteTimeUtc(Path.Combine(root, save)))!;
        var huge = Path.Combine(root, path == "Progress.json" ? newest : path);
        OddFiles.MakeSparse(huge, OddFiles.SparseBytes);

        // The settings and the calendar log what they could not read, as of a damaged file.
        var warnings = Play(
            game =>
            {
                Assert.NotNull(Buy(game));
                Assert.Equal(path == "Progress.json" ? 41 : 78, game.Save.SessionCount);
            },
            expectedErrors: ["Can't read "]);

        Assert.Equal(OddFiles.SparseBytes, new FileInfo(huge + ".broken").Length);
        Assert.Contains(warnings, line => line.Contains("more than such a file ever does", StringComparison.Ordinal));
    }

    // The ledger's folder in the way, or a file in the publisher's, failed every purchase on every start.
    [DiskTheory(DiskNeed.Unix)]
    [InlineData(PublisherFiles.Ledger)]
    [InlineData("publisher")]
    public void A_folder_at_the_ledgers_place_or_a_file_at_its_folders_is_set_aside_and_purchases_go_on(string placed)
    {
        var odd = Path.Combine(root, placed);
        Directory.CreateDirectory(Path.GetDirectoryName(odd)!);
        if (placed == PublisherFiles.Ledger)
            Directory.CreateDirectory(odd);
        else
            File.WriteAllText(odd, "kept");

        var warnings = Play(game => Assert.NotNull(Buy(game)));

        Assert.Contains("com.tarnwick.minigemspack", File.ReadAllText(Path.Combine(root, PublisherFiles.Ledger)));
        Assert.True(Path.Exists(odd + ".broken"));
        Assert.Contains(warnings, line => line.Contains($"it is set aside as {placed}.broken", StringComparison.Ordinal));
    }

    // A full disk or a kill that cut the journal inside a record once glued the next event to it.
    [DiskFact(DiskNeed.Unix)]
    public void A_journal_torn_inside_its_last_record_goes_on_with_whole_records()
    {
        Play(_ => { });
        var journal = Path.Combine(root, PublisherFiles.Analytics);
        var text = File.ReadAllText(journal);
        var torn = text[..(text.LastIndexOf('\n', text.Length - 2) + 12)];
        File.WriteAllText(journal, torn);

        Play(game => Assert.NotNull(Buy(game)));

        var (tornLine, lines) = (torn[(torn.LastIndexOf('\n') + 1)..], File.ReadAllLines(journal));
        Assert.True(lines.Length > torn.Count(c => c == '\n') + 1);
        Assert.Contains(tornLine, lines);
        Assert.All(lines.Where(line => line != tornLine), line => Assert.NotNull(JsonNode.Parse(line)));
    }

    // Root opens any file: the game is played on a thread that has given that up, as a player's game would be.
    [DiskFact(DiskNeed.Player)]
    public void A_newest_profile_that_may_not_be_opened_gives_way_and_the_session_is_saved()
    {
        Play(game => game.Save.SessionCount = 40);
        Play(game => game.Save.SessionCount = 77);
        var newest = SaveDataService.PathToSaveFiles.MaxBy(path => File.GetLastWriteTimeUtc(Path.Combine(root, path)))!;
        var (shut, sound) = (Path.Combine(root, newest), Path.Combine(root, SaveDataService.PathToSaveFiles.Single(path => path != newest)));
        OddFiles.Shut(shut, File.ReadAllText(shut));
        var older = File.ReadAllText(sound);

        OddFiles.AsPlayer(() => Play(game =>
        {
            Assert.Equal(JsonNode.Parse(older)!["Data"]!["SessionCount"]!.GetValue<int>() + 1, game.Save.SessionCount);
            game.Save.SessionCount = 1000;
        }));

        Assert.Equal(older, File.ReadAllText(sound));
        Assert.Contains("\"SessionCount\":1000", File.ReadAllText(shut));
        Assert.True(File.Exists(shut + ".broken"));
    }

    /// <summary>A started game that saves once more by the pause of its close; every error it logs fails the test.</summary>
    /// <returns>The warnings of the whole game, its close too.</returns>
    private IReadOnlyList<string> Play(Action<TestGame> play, IReadOnlyList<string>? expectedErrors = null)
    {
        using var files = new DiskFileStore(root);
        using var game = new TestGame(new TestGameOptions { Disk = files, ExpectedErrors = expectedErrors ?? [] });
        play(game);
        game.Close();
        return [.. game.Log.Warnings];
    }

    private static PurchasedProduct? Buy(TestGame game)
    {
        PurchasedProduct? bought = null;
        Murrel.Store.Purchase(Products.All.First(product => product.Kind == ProductKind.Consumable), (purchase, _) => bought = purchase);
        game.ConfirmPurchase();
        return bought;
    }
}
