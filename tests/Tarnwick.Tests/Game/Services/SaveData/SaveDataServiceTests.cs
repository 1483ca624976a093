/*
 * Tests how a profile is stored, recovered and brought up to the present format. Saves go in turn
 * to two files, so that a write that breaks one leaves the other whole, and loading takes the
 * newest file that can be read. Most tests play short runs, each with a fresh service, and then
 * look into the raw files to see which one was written. The rest cover the migration of older
 * saves and the report on a damaged one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class SaveDataServiceTests : IDisposable
{
    private const string First = "Progress.json";
    private const string Second = "Progress_1.json";

    /// <summary>
    /// The test framework builds a new instance for each test case, so each case starts with its
    /// own device and empty files.
    /// </summary>
    private readonly HeadlessEngine device = new();

    private MemoryFileStore Files => device.Files;

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_new_profile_is_written_in_the_stored_format()
    {
        PlayTo(level: 0);

        Assert.StartsWith("""{"Key":"","Data":{"Version":3,"MigrationNumber":2,"CreatedAtUtc":"2027-03-17T12:00:00Z",""", Files[First]);
        var data = JsonNode.Parse(Files[First]!)!["Data"]!.AsObject();
        // A guard on the format: a field added to or removed from the stored profile changes this
        // count.
        Assert.Equal(56, data.Count);
        Assert.Equal("0001-01-01T00:00:00", (string?)data["RewardedAdsFirstShownTime"]);
        Assert.Equal(
            """{"PacksPerSlot":null,"StagedGroups":null,"Curtains":null,"Cages":null}""",
            data["CoinsPacksSnapshot"]!.ToJsonString());
        Assert.Equal(
            """{"CompletedQuestsIdsList":[],"CompletedSequencesIdsList":[],"IsNarrativeChainInProgress":false}""",
            data["NarrativeProgress"]!.ToJsonString());
    }

    [Fact]
    public void The_files_alternate_within_a_run_and_across_runs()
    {
        var service = new SaveDataService();
        var profile = service.Load();
        // Three saves land in the first, second and first file, which leaves levels 3 and 2. The
        // loop ends with level 4 in memory only, so the next run must find 3 and write to the
        // second file.
        for (profile.PlayerLevel = 1; profile.PlayerLevel <= 3; profile.PlayerLevel++)
            service.Save(profile, SaveReason.Merge);
        Assert.Equal((3, 2), (LevelIn(First), LevelIn(Second)));

        Assert.Equal(3, PlayTo(level: 4));
        Assert.Equal((3, 4), (LevelIn(First), LevelIn(Second)));
    }

    [Fact]
    public void The_newest_file_cut_at_any_length_gives_way_to_the_older_one()
    {
        PlayTo(level: 1);
        PlayTo(level: 2);
        var whole = Files[Second]!;
        // Starts at length 0, an empty file, and stops one character short of the whole. Each cut
        // must be noticed, and the older file with level 1 be used.
        for (var length = 0; length < whole.Length; length++)
        {
            Files[Second] = whole[..length];
            Assert.Equal(1, Load().PlayerLevel);
        }

        // The next save replaces the damaged file and not the only good copy, so level 1 stays
        // beside the new 3.
        PlayTo(level: 3);
        Assert.Equal((1, 3), (LevelIn(First), LevelIn(Second)));
    }

    /// <summary>
    /// All of these parse as JSON but fail at a later point: no data, data that is null, an array
    /// at the root, no version, a level of the wrong type, a null where an object is needed, and an
    /// old save that breaks on its way through the migration.
    /// </summary>
    [Theory]
    [InlineData("""{"Key":""}""")]
    [InlineData("""{"Data":null}""")]
    [InlineData("[1]")]
    [InlineData("""{"Data":{"PlayerLevel":9}}""")]
    [InlineData("""{"Data":{"Version":3,"MigrationNumber":2,"PlayerLevel":"nine"}}""")]
    [InlineData("""{"Data":{"Version":3,"MigrationNumber":2,"Resources":null}}""")]
    [InlineData("""{"Data":{"Version":2,"MigrationNumber":1,"CoinsPacksSnapshot":{"Cages":[{"Id":"x"}],"Keys":[{}]}}}""")]
    public void Json_that_is_no_profile_is_reported_and_never_costs_the_good_copy(string newest)
    {
        PlayTo(level: 5);
        Files[Second] = newest;

        Assert.Equal(5, PlayTo(level: 6));

        Assert.Equal((5, 6), (LevelIn(First), LevelIn(Second)));
        var report = Assert.Single(device.ReadAnalytics());
        Assert.StartsWith("[SaveDataService][LoadFile] error: ", report["text"]);
        // A text of more than 60 characters is reported by its first 30 and last 30 with dots
        // between, while a short one such as [1] is given whole.
        Assert.Equal(newest.Length > 60 ? $"{newest[..30]}...{newest[^30..]}" : newest, report["rawText"]);
    }

    [Fact]
    public void Two_broken_files_start_a_new_profile()
    {
        (Files[First], Files[Second]) = ("{", " ");

        Assert.True(Load() is { PlayerLevel: 0, Version: 3 });
        Assert.Contains(device.ReadAnalytics(), report => report["text"].Contains("JSON object is null"));
    }

    [Fact]
    public void Whichever_file_operation_fails_the_profile_is_an_old_or_the_new_one()
    {
        PlayTo(level: 1);
        PlayTo(level: 2);
        var outcomes = new HashSet<int>();
        // Lets the first file operation fail, then the second, and so on, each time on a fresh
        // copy of the same two files. The loop ends when a run finishes before it reaches the
        // failing operation, so it needs no count of the operations.
        for (var skip = 0; ; skip++)
        {
            var files = Files.Copy();
            using var run = new HeadlessEngine(new HeadlessOptions { Files = files, ExpectedErrors = ["[SaveFile] error: Injected"] });
            files.FailOperation(skip);
            // The run may begin at 1 when the failure hits the reading of the newer file, but
            // never with a new profile.
            Assert.InRange(PlayTo(level: 3), 1, 2);
            if (!files.HasFailed)
                break;
            outcomes.Add(Load().PlayerLevel);
        }

        // Both outcomes must occur, and no other: level 2 when the new save was lost, level 3 when
        // it got through. Falling back to 1 would mean that the good copy was damaged.
        Assert.Equal([2, 3], outcomes.Order());
    }

    // A file that the disk did not take is as good as lost, so the other copy must stay as it was.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_failed_write_the_same_file_is_written_again(bool isFlushFailing)
    {
        PlayTo(level: 1);
        var service = new SaveDataService();
        var profile = service.Load();
        profile.PlayerLevel = 2;
        device.Log.ExpectError("[SaveDataService][SaveFile] error: ");

        // Two ways to fail: the flush, or the very first operation of the save. They are set after
        // the load, so that only the save is hit.
        if (isFlushFailing)
            Files.IsFlushFailing = true;
        else
            Files.FailOperation(0);
        service.Save(profile, SaveReason.Deal);
        Files.IsFlushFailing = false;
        service.Save(profile, SaveReason.Merge);

        Assert.Single(device.Log.Errors);
        // "Deal" is missing because its save failed; "Suspend" comes from the run that prepared
        // the first file.
        Assert.Equal(["Suspend", "Merge"], device.Log.Lines.Where(line => line.Contains("Written successfully")).Select(line => line.Split(' ')[^1]));
        Assert.Equal(1, service.WrittenCount);
        Assert.Equal((1, 2), (LevelIn(First), LevelIn(Second)));
    }

    [Fact]
    public void A_version_1_save_keeps_its_ice_curtains_and_keys()
    {
        // Only the first slot holds a pack, and the empty ones fill the board up to its full
        // number of slots.
        var emptySlots = string.Join(", ", Enumerable.Repeat("""{"Packs": null}""", BoardData.SlotsCount - 1));
        // The key for cage 6 fits no cage and must vanish, while the key for cage 7 moves into
        // that cage as slot 5, coin 6. Cage 8 has no entry among the keys and keeps its own key
        // slot 1. The cover becomes a curtain, without its frozen stage of 9.
        var board = $$"""
            {
              "PacksPerSlot": [{"Packs": [{"CoinType": 5, "CoinTier": 4, "GroupId": 1, "Count": 3}]}, {{emptySlots}}],
              "FrozenFeatureSnapshots": [{"GroupId": 1, "InitialFrozenStage": 3, "FrozenStage": 2}],
              "CoversSnapshots": [{"SlotIndex": 2, "CoinsCount": 4, "CoinTier": 5, "FrozenStage": 9, "Stage": 1}],
              "Cages": [{"SlotIndex": 3, "Id": 7}, {"SlotIndex": 4, "Id": 8, "KeySlotIndex": 1}],
              "Keys": [{"CageId": 6, "SlotIndex": 9, "CoinIndexInSlot": 9}, {"CageId": 7, "SlotIndex": 5, "CoinIndexInSlot": 6}]
            }
            """;
        // The same board stands in both snapshots, so a migration that forgets the checkpoint is
        // caught.
        Files[First] = $$$"""
            {"Data": {"Version": 1, "PlayerLevel": 12, "CoinsPacksSnapshot": {{{board}}}, "CheckPointCoinsPacksSnapshot": {{{board}}} }}
            """;

        var profile = Load();

        Assert.True(profile is { Version: 3, MigrationNumber: 2, PlayerLevel: 12, WinStreakCurrentRewardIndex: -1 });
        Assert.Equal(device.Calendar.UtcNow, profile.MigrationRanLastTimeUtc);
        foreach (var snapshot in new[] { profile.CoinsPacksSnapshot, profile.CheckPointCoinsPacksSnapshot })
        {
            Assert.Equal([new CoinsPackData(CoinType.Frozen, 4, 1, 3)], snapshot.PacksPerSlot!.SelectMany(slot => slot.Packs));
            Assert.Equal([new StagedCoinsSnapshot(1, 3, 2)], snapshot.StagedGroups!);
            Assert.Equal([new CurtainSnapshot(2, 0, 4, 5, 0, Stage: 1)], snapshot.Curtains!);
            Assert.Equal([new CageSnapshot(3, 0, 0, 7, 5, 6), new CageSnapshot(4, 0, 0, 8, 1, 0)], snapshot.Cages!);
        }
    }

    /// <summary>
    /// The second migration follows the one from 0 to 1. Number 2 with version 3 would match what a
    /// new profile stores, and each row departs from that in its number or version and expects its
    /// own error code.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(2, 1, 4)]
    [InlineData(2, 2, 5)]
    public void An_unsound_list_of_migrations_stops_the_game(int number, int version, int code)
    {
        var error = Assert.Throws<InvalidOperationException>(
            () => new SaveDataMigrator([new SaveDataMigration0to1(), new Next(number, version)]));

        Assert.EndsWith($"Error code: {code}", error.Message);
        Assert.True(device.Engine.IsQuitRequested);
    }

    /// <summary>
    /// The text ends in the middle and can't be parsed as JSON, yet the complete fields are still
    /// found. They are listed in a fixed order, not that of the text, and PlayerLevel is left out
    /// because its value was cut off.
    /// </summary>
    [Fact]
    public void A_cut_file_still_tells_how_far_its_player_had_come() => Assert.Equal(
        "Version=3, CreatedAtUtc=2027-03-17, TotalPlayTime=-1.5",
        SaveDiagnostics.TryGetCorruptedSaveDiagnostics(
            """{"Version":3,"TotalPlayTime": -1.5,"CreatedAtUtc":"2027-03-17","PlayerLevel":"""));

    /// <summary>
    /// A new service has no memory of earlier saves, so the result comes from the files alone.
    /// </summary>
    private static SaveData Load() => new SaveDataService().Load();

    /// <summary>One run of the game that ends at a level. Returns the level that it began with.</summary>
    private static int PlayTo(int level)
    {
        var service = new SaveDataService();
        var profile = service.Load();
        var found = profile.PlayerLevel;
        profile.PlayerLevel = level;
        service.Save(profile, SaveReason.Suspend);
        return found;
    }

    /// <summary>
    /// Reads the file directly, since loading through the service could hide a bad file behind the
    /// other one.
    /// </summary>
    private int LevelIn(string file) => (int)JsonNode.Parse(Files[file]!)!["Data"]!["PlayerLevel"]!;

    /// <summary>
    /// Carries only the number and version under test and hands the data back unchanged.
    /// </summary>
    private sealed class Next(int number, int version) : SaveDataMigration
    {
        public override int ResultMigrationNumber => number;

        public override int ResultSaveFormatVersion => version;

        public override MigrationResult Run(JsonNode saveData, JsonSerializerOptions jsonSettings) => new(saveData);
    }
}
