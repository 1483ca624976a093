using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Game;

/// <summary>Keeps the profile in two files that are written in turn, so a write that is cut off damages only the older copy.</summary>
public sealed class SaveDataService
{
    public const int MinSaveFormatVersion = 1;
    public const int CurrentSaveFormatVersion = 3;

    private const int ReportedTextEnd = 30;

    // A null where the game expects a list or a record is as unusable as a member of the wrong type.
    private static readonly JsonSerializerOptions JsonSettings = new(Json.Stored) { RespectNullableAnnotations = true };

    private readonly SaveDataMigrator saveDataMigrator = new();
    private int pathToSaveFileIndex;

    // The last save, until the disk has answered; the index still names its file.
    private (DiskWrite Written, SaveReason Reason, int Number)? unconfirmed;

    /// <summary>A profile of level 50 with a full board and 400 won days holds about 4 KB; more than this is no profile.</summary>
    public const long MaxFileBytes = 1 << 20;

    public static IReadOnlyList<string> PathToSaveFiles { get; } = ["Progress.json", "Progress_1.json"];

    /// <summary>How many saves have reached the disk in this run.</summary>
    public int WrittenCount { get; private set; }

    /// <summary>How many saves have been handed to the disk in this run; a save is numbered by this count as it begins.</summary>
    public int BegunCount { get; private set; }

    /// <summary>The number of the newest save that has reached the disk, or 0. The disk takes saves in the order they begin.</summary>
    public int LastWrittenNumber { get; private set; }

    private string CurrentPath => PathToSaveFiles[pathToSaveFileIndex];

    private string CurrentFullPath => Path.Combine(App.Files.Root, CurrentPath);

    /// <summary>A returning player's profile is read as start-up brings up the data, and the first save comes as the board is
    /// being dealt. The profile is read on its own, and written inside its signed top.</summary>
    public static void PrepareFiles() => Json.Prepare(JsonSettings, typeof(SaveData), typeof(SaveSignedData));

    public void Init() => Log.Info("Save data service inited successfully");

    /// <summary>The profile of the newest usable file, or a new one. The next save goes to the other file.</summary>
    public SaveData Load()
    {
        Log.Info("Trying to load save file");
        if (!PathToSaveFiles.Any(MayExist))
        {
            Log.Info("There is no save file - creating empty one");
            return CreateSaveData();
        }

        pathToSaveFileIndex = FindLastModifiedFileIndex();
        var rawText = "";
        (SaveData Profile, int NextFileIndex)? mended = null;
        for (var tryCount = 0; tryCount < PathToSaveFiles.Count; tryCount++)
        {
            var loaded = TryLoadCurrentFile(tryCount, ref rawText);
            IncrementSaveFilePathIndex();
            if (loaded is (var sound, IsMended: false))
                return sound;
            if (loaded is (var profile, IsMended: true))
                mended ??= (profile, pathToSaveFileIndex);
        }

        // An older profile that is whole is worth more than a newer one that had to be mended; this one is the last resort.
        if (mended is { } resort)
        {
            pathToSaveFileIndex = resort.NextFileIndex;
            return resort.Profile;
        }

        // When every copy was only set aside for its format, nothing is broken, and a new profile is all that is left.
        if (PathToSaveFiles.Any(MayExist))
            ReportLoadFailure(new NullReferenceException("The parsed JSON object is null."), rawText);
        return StartOver();
    }

    /// <summary>Never throws. After a failure the next save takes the same file again, which leaves the good copy alone.</summary>
    /// <remarks>A save is reported once the disk has it, which is a frame or so later: the frame does not wait for the disk.</remarks>
    public void Save(SaveData saveData, SaveReason saveReason)
    {
        // Which file comes next is known only once the last save has reached the disk, or failed to.
        WaitForDisk();
        try
        {
            var number = ++BegunCount;
            var written = App.Files.WriteText(CurrentPath, JsonSerializer.Serialize(new SaveSignedData { Data = saveData }, JsonSettings));
            unconfirmed = (written, saveReason, number);
            Confirm(written);
        }
        catch (Exception exception)
        {
            ReportSaveFailure(exception);
        }
    }

    /// <summary>Reports the last save, waiting for the disk if it does not have it yet.</summary>
    public void WaitForDisk()
    {
        if (unconfirmed is not var (written, saveReason, number))
            return;

        unconfirmed = null;
        try
        {
            written.Wait();
            Log.Info($"[SaveDataService][SaveFile] Written successfully {CurrentFullPath}. Reason: {saveReason}");
            WrittenCount++;
            LastWrittenNumber = number;
            IncrementSaveFilePathIndex();
        }
        catch (Exception exception)
        {
            ReportSaveFailure(exception);
        }
    }

    public SaveData CreateSaveData() =>
        new() { Version = CurrentSaveFormatVersion, MigrationNumber = saveDataMigrator.MaxResultMigrationNumber };

    /// <summary>A hash of the profile under a key that is drawn anew at each call.</summary>
    public static string GetKey(SaveData saveData)
    {
        using var hash = new HMACSHA256();
        return Convert.ToHexStringLower(hash.ComputeHash(Encoding.UTF8.GetBytes(Json.Write(saveData))));
    }

    // Looked at once a frame, and not waited for: the next save waits if it comes first.
    private void Confirm(DiskWrite written)
    {
        if (unconfirmed?.Written != written)
            return;
        if (written.HasAnswered)
            WaitForDisk();
        else
            App.NextFrame(() => Confirm(written));
    }

    private static void ReportSaveFailure(Exception exception)
    {
        var message = $"[SaveDataService][SaveFile] error: {exception.Message}, stacktrace: {exception.StackTrace}";
        Log.Error(message);
        Murrel.Errors.Report(message);
    }

    private (SaveData Profile, bool IsMended)? TryLoadCurrentFile(int tryCount, ref string rawText)
    {
        try
        {
            rawText = App.Files.ReadText(CurrentPath, MaxFileBytes);
            var tree = string.IsNullOrWhiteSpace(rawText) ? null : JsonNode.Parse(rawText);
            if (tree is not null)
                Log.Info($"[SaveDataService][Load] Loading save file {CurrentFullPath}");
            Log.Info($"[SaveDataService][Load] Loaded try count: {tryCount}");
            return tree is null ? null : ReadProfile(tree, rawText);
        }
        catch (Exception exception)
        {
            ReportLoadFailure(exception, rawText);
            return null;
        }
    }

    private (SaveData Profile, bool IsMended)? ReadProfile(JsonNode tree, string rawText)
    {
        var stored = tree["Data"] ?? throw new JsonException("The save file has no \"Data\" member.");
        var version = SaveDataMigrator.GetVersion(stored);
        if (version > CurrentSaveFormatVersion)
            return SetAsideCurrentFile($"its format {version} is newer than this game's {CurrentSaveFormatVersion}");

        var migrated = saveDataMigrator.RunMigrations(stored, JsonSettings);
        if (migrated.IsNeedToReset)
            return (StartOver(), false);

        if (version < MinSaveFormatVersion)
        {
            Log.Info($"Save file has unsupported version: {version}");
            return SetAsideCurrentFile($"its format {version} is older than any this game reads");
        }

        var profile = migrated.Data.Deserialize<SaveData>(JsonSettings)!;
        var faults = ProfileRepair.Apply(profile);
        if (faults.Count > 0)
            ReportLoadFailure(new JsonException($"The save holds impossible values in {string.Join(", ", faults)}."), rawText);
        Log.Info("Save file loaded");
        return (profile, faults.Count > 0);
    }

    /// <summary>A file of a format that this game cannot read may still be whole, so the other copy is tried and this one is kept.</summary>
    private (SaveData Profile, bool IsMended)? SetAsideCurrentFile(string reason)
    {
        Log.Warning($"[SaveDataService][Load] {CurrentPath} is set aside: {reason}");
        App.Files.SetAside(CurrentPath);
        return null;
    }

    /// <summary>The new profile's first two saves would wipe out files that a later version, or a later start, might read.</summary>
    private SaveData StartOver()
    {
        foreach (var path in PathToSaveFiles)
            App.Files.SetAside(path);
        return CreateSaveData();
    }

    // On equal times the lower index wins.
    private static int FindLastModifiedFileIndex() => PathToSaveFiles.Index().MaxBy(file => GetLastWriteTime(file.Item)).Index;

    private void IncrementSaveFilePathIndex() => pathToSaveFileIndex = (pathToSaveFileIndex + 1) % PathToSaveFiles.Count;

    // A folder that will not answer is no proof of a new player: the file still gets its try.
    private static bool MayExist(string path)
    {
        try
        {
            return App.Files.Exists(path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return true;
        }
    }

    private static DateTime GetLastWriteTime(string path)
    {
        try
        {
            return App.Files.Exists(path) ? App.Files.GetLastWriteTimeUtc(path) : DateTime.MinValue;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            ReportLoadFailure(exception, "");
            return DateTime.MinValue;
        }
    }

    private static void ReportLoadFailure(Exception exception, string rawText)
    {
        var message = $"[SaveDataService][LoadFile] error: {exception.Message}, stacktrace: {exception.StackTrace}";
        if (rawText.Length == 0)
        {
            Log.Info(message);
            Murrel.Errors.Report(message);
            return;
        }

        var excerpt = rawText.Length > 2 * ReportedTextEnd ? $"{rawText[..ReportedTextEnd]}...{rawText[^ReportedTextEnd..]}" : rawText;
        Murrel.Errors.ReportException(message, excerpt);
        Log.Info($"{message} RawText: {excerpt}");
    }
}
