/*
 * Checks that damaged, unreadable or unwritable files never stop the game, and that what could not
 * be read is kept. Tests prepare files as text, often through `SaveOnBoard`, which writes a real
 * save, and `With`, which changes one member in it. They then load the profile or start a whole
 * `TestGame` over the same store, and look at the profile, the log and the files left behind. A
 * file that is set aside is found under its old name with ".broken" added.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

/// <summary>Only a few seeds run here; the tools' "damage" command runs thousands.</summary>
public sealed class DamagedFilesTests
{
    private const string First = "Progress.json";
    private const string Second = "Progress_1.json";
    private const string CalendarFile = CalendarLevelsService.PathToCalendarLevelsStorageFile;

    /// <summary>
    /// One string per slot, in slot order. `StackNotation.Write` gives the same form back, so a
    /// saved board can be compared directly.
    /// </summary>
    private static readonly string[] Board = ["9x4", "8x3 9x2", "7x5"];

    [Fact]
    public void The_game_is_played_on_whichever_file_is_damaged()
    {
        var folders = PlayedFolders.Collect([5]);

        // A trial without a problem yields null, which `OfType` drops; a failing assertion thus
        // lists just the problems found.
        Assert.Empty(Enumerable.Range(1, 16).Select(seed => DamageTrial.Run(folders, seed).Problem).OfType<string>());
    }

    /// <summary>
    /// Each row spoils one member of an otherwise good save: an index or count out of range, a date
    /// at the end of the calendar, a null in a list, or 1e39, which is more than a float can hold.
    /// </summary>
    [Theory]
    [InlineData("TableIndex", "-1")]
    [InlineData("LastOpenedCoinNumber", "2147483647")]
    [InlineData("StageIndex", "1000")]
    [InlineData("ClosedCoinCount", "99")]
    [InlineData("OpenedSlotsCount", "15")]
    [InlineData("TotalPlayTime", "1e39")]
    [InlineData("WinStreakCurrentPresetIndex", "-1")]
    [InlineData("InfiniteLivesEndTimeUtc", "\"9999-12-31T23:59:59Z\"")]
    [InlineData("EventsSaveContent.StartEventDateTime", "\"9999-12-31T23:59:59\"")]
    [InlineData("EventsSaveContent.EventsCooldown", "[null]")]
    [InlineData("CoinsPacksSnapshot.PacksPerSlot.0", "null")]
    [InlineData("CoinsPacksSnapshot.PacksPerSlot.0.Packs.0.Count", "2147483647")]
    [InlineData("CoinsPacksSnapshot.PacksPerSlot.0.Packs.0.CoinTier", "10")]
    [InlineData("CoinsPacksSnapshot.PacksPerSlot.0.Packs.0.CoinType", "99")]
    public void A_save_with_an_impossible_value_gives_way_to_the_older_one(string member, string value)
    {
        using var device = new HeadlessEngine();
        var good = SaveOnBoard(device.Files);
        // The session count of 77 marks the newer file. Loading 0 therefore proves that the
        // profile came from the older one.
        device.Files[Second] = With(With(good, "SessionCount", "77"), member, value);

        var service = new SaveDataService();
        var profile = service.Load();
        // Saving straight after the fallback must not overwrite the only good file, which the last
        // assertion compares character by character.
        service.Save(profile, SaveReason.Deal);

        Assert.Equal(0, profile.SessionCount);
        Assert.Equal(good, device.Files[First]);
    }

    /// <summary>
    /// In the first four rows only the newest save is unreadable; in the last neither can be read
    /// and the game starts afresh. The versions are literals, so a change of
    /// `CurrentSaveFormatVersion` means going over these rows.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(0, 3)]
    [InlineData(-1, 3)]
    [InlineData(int.MaxValue, 3)]
    [InlineData(4, 0)]
    public void A_newest_save_of_a_format_this_game_cannot_read_gives_way_to_the_older_one(int newestVersion, int olderVersion)
    {
        var files = new MemoryFileStore();
        // This engine lives only for the block, long enough to write the saves; the game below
        // then starts on the same store.
        using (new HeadlessEngine(new HeadlessOptions { Files = files }))
        {
            var good = With(SaveOnBoard(files), "SessionCount", "40");
            files[First] = With(good, "Version", $"{olderVersion}");
            files[Second] = With(With(good, "SessionCount", "77"), "Version", $"{newestVersion}");
        }

        // Kept now, because the game will write new saves under these names.
        var (older, newest) = (files[First], files[Second]);
        using var game = new TestGame(new TestGameOptions { Files = files });
        var isOlderSound = olderVersion == SaveDataService.CurrentSaveFormatVersion;
        // Starting the game counts a session: 40 from the older save becomes 41, while a fresh
        // profile goes from 0 to 1.
        Assert.Equal(isOlderSound ? 41 : 1, game.Save.SessionCount);
        game.Close();

        // Whatever could not be read is kept for a game that can.
        Assert.Equal(newest, files[Second + ".broken"]);
        Assert.Equal(isOlderSound ? null : older, files[First + ".broken"]);
        Assert.Contains(game.Log.Warnings, line => line.Contains($"{Second} is set aside: its format {newestVersion} "));
        Assert.Equal(!isOlderSound, game.Log.Warnings.Any(line => line.Contains($"{First} is set aside: its format {olderVersion} ")));
    }

    /// <summary>
    /// With no second file to fall back on, the save itself must be repaired. The session count
    /// would be 1 for a fresh profile too, so it is the board that shows the progress was kept,
    /// including slot 1, whose packs were nulled.
    /// </summary>
    [Fact]
    public void The_only_save_is_mended_rather_than_given_up()
    {
        var files = new MemoryFileStore();
        using (new HeadlessEngine(new HeadlessOptions { Files = files }))
            files[First] = With(With(SaveOnBoard(files), "CoinsPacksSnapshot.PacksPerSlot.1", "null"), "TotalPlayTime", "1e39");

        using var game = new TestGame(new TestGameOptions { Files = files }).EnterMainGameplay();
        game.Close();

        var saved = new SaveDataService().Load();
        Assert.Equal(1, saved.SessionCount);
        Assert.Equal(Board, Board.Select((_, slot) => StackNotation.Write(saved.CoinsPacksSnapshot, slot)));
    }

    /// <summary>
    /// The first row is well-formed but carries another version, the next three are cut off in the
    /// middle, and the last parses but holds entries that cannot be used. Each must survive
    /// unchanged as a ".broken" copy, even after the game has closed and written its own files.
    /// </summary>
    [Theory]
    [InlineData(First, """{"Data":{"Version":7,"PlayerLevel":30}}""")]
    [InlineData(First, """{"Data":{"Version":3,"PlayerLevel":30""")]
    [InlineData(PlayerSettingsService.PathToSettingsFile, """{"OpenedShopItems":[1""")]
    [InlineData(CalendarFile, """{"TotalLevelsCompleted":40""")]
    [InlineData(PublisherFiles.Ledger, """{"Paid":[null],"Owned":["x"]}""")]
    public void A_file_that_cannot_be_used_is_set_aside_and_not_written_over(string path, string text)
    {
        using var game = new TestGame(new TestGameOptions { Files = new() { [path] = text }, ExpectedErrors = ["Can't read "] });
        game.Close();

        Assert.Equal(text, game.Files[path + ".broken"]);
    }

    /// <summary>
    /// The attached level does not exist and the last index is negative, so both are dropped and
    /// the next attached level is 0. The total of 4 is sound and must not be lost along with them.
    /// </summary>
    [Fact]
    public void The_calendar_forgets_levels_that_there_are_not_and_keeps_its_won_days()
    {
        const string stored = """
            {"AttachedLevels":[{"DateTime":"2027-03-17T00:00:00","LevelId":9999}],"LastLevelIndex":-7,"TotalLevelsCompleted":4}
            """;
        using var game = new TestGame(new TestGameOptions { Files = new() { [CalendarFile] = stored } });

        Assert.False(game.CalendarLevels.TryGetAttachedLevel(GameTime.Today, out _, out _));
        Assert.Equal((0, 4), (game.CalendarLevels.AddAttachLevelForDate(GameTime.Today), game.CalendarLevels.TotalLevelsCompleted));
    }

    [Theory]
    [InlineData("WinStreakRewards", """[{"Presets":[{"Rewards":[{"MergesCountToReward":2147483647,"RewardType":10}]}]}]""")]
    [InlineData("WinStreakRewards", """[{"Presets":[{"Rewards":[{"MergesCountToReward":3,"RewardType":7}]}]}]""")]
    [InlineData("CoinsOfferGameplay", """{"InitialCooldown":1e39,"Costs":[1]}""")]
    [InlineData("CoinsOfferGameplay", """{"Costs":[-5]}""")]
    public void A_remote_override_that_could_not_be_played_is_refused(string member, string text)
    {
        // `text` goes in as a string value, so the override is JSON held inside a JSON string.
        using var game = new TestGame(new TestGameOptions { RemoteConfig = new JsonObject { [member] = text }.ToJsonString() });

        Assert.Single(game.Log.Warnings, warning => warning.Contains("override from gameConfig"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_disk_or_a_read_only_folder_is_logged_and_play_goes_on(bool isFull)
    {
        var files = new MemoryFileStore();
        // The first game runs on a working store and leaves a good save of the board; only then is
        // the store made full or read-only.
        using (var before = TestGame.OnBoard(new TestGameOptions { Files = files }, Board))
            before.Close();
        (files.IsFull, files.IsReadOnly) = (isFull, !isFull);

        using var game = new TestGame(new TestGameOptions { Files = files, ExpectedErrors = ["[SaveFile] error", "Can't write "] });
        PlayingBot.Visit(game, new BotOptions { Level = 0 }, deals: 3);
        // Winning a day makes the calendar write its file, so that its failure is among the errors
        // expected below.
        game.WinDay(GameTime.Today);
        game.Close();

        Assert.All(["[SaveFile]", "write settings", "write calendar"], text => Assert.Contains(game.Log.Errors, line => line.Contains(text)));
        // The save from before the failure is still whole: the failed writes have not damaged it.
        Assert.Equal(Board[0], StackNotation.Write(new SaveDataService().Load().CoinsPacksSnapshot, 0));
    }

    /// <summary>
    /// Needs a running `HeadlessEngine` on the same store, since `SaveDataService` is given none
    /// itself. The store should hold no saves yet: the first one then goes to `First`, which is
    /// returned.
    /// </summary>
    private static string SaveOnBoard(MemoryFileStore files)
    {
        var service = new SaveDataService();
        var profile = service.Load();
        profile.SkipTutorial();
        profile.Lay(Board);
        service.Save(profile, SaveReason.Unknown);
        return files[First]!;
    }

    /// <param name="path">Members and indices below "Data", joined by points.</param>
    private static string With(string save, string path, string value)
    {
        var (root, steps) = (JsonNode.Parse(save)!, path.Split('.'));
        // Walks to the parent of the last step, so that the value can be replaced there.
        // "CoinsPacksSnapshot.PacksPerSlot.1" stops at the `PacksPerSlot` array and sets its
        // element 1. A missing step on the way throws, whereas a missing last member of an object
        // is added.
        var parent = steps[..^1].Aggregate(root["Data"]!, (node, step) => node is JsonArray ? node[int.Parse(step)]! : node[step]!);
        if (parent is JsonArray)
            parent[int.Parse(steps[^1])] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);
        return root.ToJsonString();
    }
}
