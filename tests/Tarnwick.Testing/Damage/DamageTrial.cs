namespace Tarnwick.Testing;

/// <summary>Damages one file of a played folder, starts the game on it and plays. A seed repeats exactly.</summary>
public static class DamageTrial
{
    private const int Deals = 3;

    /// <summary>One seed in so many is played on a real disk, with what no game writes at the file's place.</summary>
    private const int OddFileShare = 10;

    /// <summary>The errors by which the game says that it has coped.</summary>
    private static readonly string[] Reports =
        ["Can't read ", "[ValidationSnapshot]", "Failed to restore ", "Invalid StartCoinIndex", "Cover will not be attached"];

    /// <summary>The saves weigh most, since they hold most.</summary>
    private static readonly string[] Targets =
    [
        .. Enumerable.Repeat(SaveDataService.PathToSaveFiles, 6).SelectMany(paths => paths),
        PlayerSettingsService.PathToSettingsFile, CalendarLevelsService.PathToCalendarLevelsStorageFile,
        CalendarLevelsService.PathToCalendarLevelsStorageFile, TournamentEventController.PathToLeaderboardStorageFile,
        PublisherFiles.RemoteConfig, PublisherFiles.RemoteConfig, PublisherFiles.RemoteConfig, PublisherFiles.Settings,
        PublisherFiles.Device, PublisherFiles.Ledger, PublisherFiles.Analytics,
    ];

    /// <returns>The file that was damaged, and what went wrong, if anything did.</returns>
    public static (string File, string? Problem) Run(IReadOnlyList<MemoryFileStore> folders, int seed)
    {
        var random = new Random(seed);
        var files = folders[random.Next(folders.Count)].Copy();
        var present = Array.FindAll(Targets, path => files[path] is not null);
        var target = present[random.Next(present.Length)];

        // A save is often left alone with its damage, or the other file would answer for nearly all of it.
        var otherSaves = SaveDataService.PathToSaveFiles.Where(path => path != target).ToList();
        if (otherSaves is [var other] && random.Next(2) == 0)
            files[other] = null;
        var goodSaves = otherSaves.Select(path => files[path]).OfType<string>().ToList();

        // By the seed, so that every other seed damages as it did before these were tried.
        if (DiskDamage.Kinds.Count > 0 && seed % OddFileShare == 0)
            return RunOnDisk(files, target, seed, goodSaves, DiskDamage.Kinds[random.Next(DiskDamage.Kinds.Count)]);

        var damage = new FileDamage(random);
        files[target] = damage.Harm(files[target]!);
        try
        {
            Play(files, seed, goodSaves, () => files.Paths.Select(path => files[path]!));
            return (target, null);
        }
        catch (Exception failure)
        {
            return (target, $"seed {seed}, {target} [{string.Join("; ", damage.Steps)}]: {Describe(failure)}");
        }
    }

    private static (string File, string? Problem) RunOnDisk(MemoryFileStore files, string target, int seed, List<string> goodSaves, OddFile kind)
    {
        try
        {
            using var disk = new DiskDamage(files);
            disk.Spoil(target, kind);

            // The clock stays the memory folder's; the game reads and writes only the disk.
            void Played() => Play(files, seed, goodSaves, disk.Texts, disk.Files);
            if (kind == OddFile.Shut)
                OddFiles.AsPlayer(Played);
            else
                Played();
            disk.CheckOtherName();
            disk.CheckTornJournal();
            return ($"{target} ({kind})", null);
        }
        catch (Exception failure)
        {
            return ($"{target} ({kind})", $"seed {seed}, {target} [{kind} on a disk]: {Describe(failure)}");
        }
    }

    private static string Describe(Exception failure) => failure switch
    {
        PlayFailedException => failure.Message,
        AggregateException { InnerException: PlayFailedException inner } => inner.Message,
        _ => failure.ToString(),
    };

    private static void Play(MemoryFileStore files, int seed, List<string> goodSaves, Func<IEnumerable<string>> texts, IFileStore? disk = null)
    {
        using var game = new TestGame(PlayingBot.AsShipped with { Seed = seed, Files = files, Disk = disk, ExpectedErrors = Reports });
        var isNewProfile = !game.Log.Lines.Contains("Save file loaded");
        PlayingBot.Visit(game, new BotOptions { Seed = seed, Level = 0, IsSpending = seed % 2 == 0 }, Deals);
        AskCalendarForLevels(game.CalendarLevels);
        game.Close();

        if (isNewProfile && !goodSaves.TrueForAll(texts().Contains))
            throw new PlayFailedException("A new profile has overwritten a good save.");
    }

    private static void AskCalendarForLevels(CalendarLevelsService calendar)
    {
        if (calendar.TryGetAttachedLevel(GameTime.Today, out var level, out _))
            calendar.GetSingleLevelData(level);
        calendar.GetSingleLevelData(calendar.AddAttachLevelForDate(GameTime.Today.AddDays(-1)));
    }
}
