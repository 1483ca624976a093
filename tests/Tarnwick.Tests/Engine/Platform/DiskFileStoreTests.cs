using System.IO.Pipes;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Tarnwick.Tests;

/// <summary>The real disk, in a folder of its own.</summary>
public sealed class DiskFileStoreTests : IDisposable
{
    // As much as any file of the game's may hold, for the tests that are not about it.
    private const long Any = 1 << 20;

    private readonly string root = Directory.CreateTempSubdirectory("tarnwick-files-").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("tarnwick-outside-").FullName;
    private readonly HeadlessEngine device = new();

    // As the desktop opens its log and its lock, which it keeps open.
    private static FileStreamOptions LogOptions => new() { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read, BufferSize = 0 };
    private static FileStreamOptions LockOptions => new() { Mode = FileMode.OpenOrCreate, Access = FileAccess.Read, Share = FileShare.None };

    public void Dispose()
    {
        device.Dispose();
        Directory.Delete(root, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    // The disk is waited for on another thread, which must neither swallow a failure nor let a rename overtake the text.
    [Fact]
    public void A_replaced_file_holds_its_new_text_and_a_failing_write_throws_at_the_call()
    {
        using (var files = new DiskFileStore(root))
        {
            files.ReplaceText("a.json", "old");
            files.ReplaceText("a.json", new string('n', 1 << 20));
            files.WriteText("b.json", "b");

            // A folder in the way that cannot be set aside, since another holds its place.
            Directory.CreateDirectory(Path.Combine(root, "folder.json", "kept"));
            Directory.CreateDirectory(Path.Combine(root, "folder.json.broken", "kept"));

            Assert.True(Assert.ThrowsAny<Exception>(() => files.WriteText("folder.json", "x")).IsFileFailure());
            Assert.Equal("b", files.ReadText("b.json", Any));
        }

        Assert.Equal(1 << 20, File.ReadAllText(Path.Combine(root, "a.json")).Length);
        Assert.False(File.Exists(Path.Combine(root, "a.json.tmp")));
    }

    // A link in the data folder may lead to any file, one of the system's too: what it leads to is never written.
    [Theory]
    [InlineData("Progress.json", "Progress.json")]
    [InlineData("Settings.json.tmp", "Settings.json")]
    [InlineData("publisher/analytics.jsonl", "publisher/analytics.jsonl")]
    [InlineData("Progress_1.json", "Progress_1.json", false)]
    [InlineData("game.log", "game.log")]
    [InlineData("running.lock", "running.lock")]
    public void A_file_that_is_a_link_gives_way_to_a_file_of_its_own(string linked, string written, bool hasTarget = true)
    {
        var target = Path.Combine(outside, "system.conf");
        if (hasTarget)
            File.WriteAllText(target, "the system's");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, linked))!);
        File.CreateSymbolicLink(Path.Combine(root, linked), target);

        WriteAsTheGameDoes(linked, written);

        Assert.Equal(hasTarget ? "the system's" : null, File.Exists(target) ? File.ReadAllText(target) : null);
        Assert.Equal(written.EndsWith(".lock", StringComparison.Ordinal) ? "" : "game", File.ReadAllText(Path.Combine(root, written)));
        Assert.Null(new FileInfo(Path.Combine(root, written)).LinkTarget);
        Assert.Contains(device.Log.Warnings, line => line.Contains("was a link", StringComparison.Ordinal));
    }

    // The profile's two files and the log are written in place, which would reach a second name of the file elsewhere.
    [DiskTheory(DiskNeed.Unix)]
    [InlineData("Progress.json")]
    [InlineData("Progress_1.json")]
    [InlineData("game.log")]
    [InlineData("publisher/analytics.jsonl")]
    public void A_file_with_another_name_elsewhere_gives_way_to_a_file_of_its_own(string written)
    {
        var other = Path.Combine(outside, "kept.txt");
        File.WriteAllText(other, "the other name's");
        OddFiles.AddName(other, Path.Combine(root, written));

        WriteAsTheGameDoes(written, written);

        Assert.Equal("the other name's", File.ReadAllText(other));
        Assert.Equal("game", File.ReadAllText(Path.Combine(root, written)));
        Assert.Contains(device.Log.Warnings, line => line.Contains("another name elsewhere", StringComparison.Ordinal));
    }

    // Opened as a file, a pipe would keep the game waiting for a writer or a reader that never comes.
    [DiskTheory(DiskNeed.Unix)]
    [InlineData("Progress.json", "Progress.json")]
    [InlineData("Settings.json.tmp", "Settings.json")]
    [InlineData("game.log", "game.log")]
    [InlineData("running.lock", "running.lock")]
    [InlineData("publisher/analytics.jsonl", "publisher/analytics.jsonl")]
    [InlineData("publisher/ledger.json", "publisher/ledger.json")]
    public void A_pipe_at_a_file_is_set_aside_and_never_opened(string piped, string written)
    {
        var pipe = Path.Combine(root, piped);
        OddFiles.MakePipe(pipe);

        IReadOnlyList<string> warnings = [];
        OddFiles.Past(pipe, () =>
        {
            using var game = new HeadlessEngine();
            using var files = new DiskFileStore(root);
            Assert.False(files.Exists(piped));
            Assert.Throws<FileNotFoundException>(() => files.GetLastWriteTimeUtc(piped));
            Assert.False(File.Exists(pipe + ".broken"));
            Assert.Throws<FileNotFoundException>(() => files.ReadText(piped, Any));
            OddFiles.MakePipe(pipe);
            WriteAsTheGameDoes(files, piped, written);
            warnings = [.. game.Log.Warnings];
        });

        Assert.Equal(written.EndsWith(".lock", StringComparison.Ordinal) ? "" : "game", File.ReadAllText(Path.Combine(root, written)));
        Assert.True(File.Exists(pipe + ".broken"));
        Assert.Equal(2, warnings.Count(line => line.Contains("is no file but a pipe or a device; it is set aside", StringComparison.Ordinal)));
    }

    // Else every write to it fails, on every start: no purchase is kept, or no log, or no save.
    [Theory]
    [InlineData("Progress.json", "Progress.json")]
    [InlineData("Settings.json", "Settings.json")]
    [InlineData("game.log", "game.log")]
    [InlineData("running.lock", "running.lock")]
    [InlineData("publisher/ledger.json", "publisher/ledger.json")]
    [InlineData("publisher/analytics.jsonl", "publisher/analytics.jsonl")]
    [InlineData("publisher", "publisher/ledger.json")]
    public void A_folder_at_a_files_place_or_a_file_at_a_folders_is_set_aside_whole(string placed, string written)
    {
        var (odd, isFolder) = (Path.Combine(root, placed), placed == written);
        if (isFolder)
        {
            Directory.CreateDirectory(odd);
            File.WriteAllText(Path.Combine(odd, "kept.txt"), "kept");
        }
        else
        {
            File.WriteAllText(odd, "kept");
        }

        using (var files = new DiskFileStore(root))
            Write(files, written, isReplaced: !written.StartsWith("Progress", StringComparison.Ordinal));

        Assert.Equal(written.EndsWith(".lock", StringComparison.Ordinal) ? "" : "game", File.ReadAllText(Path.Combine(root, written)));
        Assert.Equal("kept", File.ReadAllText(isFolder ? Path.Combine(odd + ".broken", "kept.txt") : odd + ".broken"));
        Assert.Contains(device.Log.Warnings, line => line.Contains($"it is set aside as {placed}.broken", StringComparison.Ordinal));
    }

    // A kill or a full disk may cut the last record short; the next must not be glued to it.
    [Fact]
    public void A_journal_torn_inside_its_last_record_goes_on_on_a_line_of_its_own()
    {
        var journal = Path.Combine(root, "publisher", "analytics.jsonl");
        Directory.CreateDirectory(Path.GetDirectoryName(journal)!);
        File.WriteAllText(journal, "{\"type\":\"whole\"}\n{\"type\":\"to");

        using (var files = new DiskFileStore(root))
        {
            files.AppendText("publisher/analytics.jsonl", "{\"type\":\"next\"}\n");
            files.AppendText("publisher/analytics.jsonl", "{\"type\":\"last\"}\n");
        }

        Assert.Equal(["{\"type\":\"whole\"}", "{\"type\":\"to", "{\"type\":\"next\"}", "{\"type\":\"last\"}", ""], File.ReadAllText(journal).Split('\n'));
    }

    // Root opens any file, so a player's own refusal is tried on a thread that has given root's access up.
    [DiskFact(DiskNeed.Player)]
    public void A_file_that_may_not_be_written_in_a_folder_that_may_is_set_aside_and_written_anew()
    {
        OddFiles.Shut(Path.Combine(root, "Progress.json"), "shut");
        File.WriteAllText(Path.Combine(root, "Progress_1.json"), "sound");

        OddFiles.AsPlayer(() =>
        {
            using var game = new HeadlessEngine();
            using var files = new DiskFileStore(root);
            Assert.ThrowsAny<UnauthorizedAccessException>(() => files.ReadText("Progress.json", Any));
            files.WriteText("Progress.json", "game").Wait();
            Assert.Contains(game.Log.Warnings, line => line.Contains("may not be written; it is set aside", StringComparison.Ordinal));
        });

        Assert.Equal("game", File.ReadAllText(Path.Combine(root, "Progress.json")));
        Assert.Equal("shut", File.ReadAllText(Path.Combine(root, "Progress.json.broken")));
        Assert.Equal("sound", File.ReadAllText(Path.Combine(root, "Progress_1.json")));
    }

    [Fact]
    public void A_folder_that_is_a_link_is_refused_but_the_data_folder_itself_may_be_one()
    {
        Directory.CreateSymbolicLink(Path.Combine(root, "publisher"), outside);
        var linkedRoot = Path.Combine(outside, "data");
        Directory.CreateSymbolicLink(linkedRoot, root);

        using (var files = new DiskFileStore(linkedRoot))
        {
            Assert.ThrowsAny<IOException>(() => files.ReplaceText("publisher/ledger.json", "{}"));
            Assert.ThrowsAny<IOException>(() => files.AppendText("publisher/analytics.jsonl", "{}"));
            files.ReplaceText("Settings.json", "settings");
            files.WriteText("Progress.json", "progress").Wait();
        }

        Assert.Equal(["data"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("settings", File.ReadAllText(Path.Combine(root, "Settings.json")));
        Assert.Equal("progress", File.ReadAllText(Path.Combine(root, "Progress.json")));
    }

    // A file that the disk did not take is the writer's failure, and no one else's: closing the folder does not tell it again.
    [Fact]
    public void A_flush_that_fails_fails_its_own_write_and_keeps_a_replaced_file_old()
    {
        var files = new DiskFileStore(root, (handle, path) =>
        {
            if (path.EndsWith(".json", StringComparison.Ordinal) || path.EndsWith(".tmp", StringComparison.Ordinal))
                throw new IOException($"{path} did not reach the disk: Input/output error");
        });
        File.WriteAllText(Path.Combine(root, "Settings.json"), "old");

        var written = files.WriteText("Progress.json", "progress");
        files.WriteText("notes.txt", "notes").Wait();
        Assert.Throws<IOException>(() => files.ReplaceText("Settings.json", "new"));

        Assert.Contains("Progress.json did not reach the disk", Assert.Throws<IOException>(written.Wait).Message);
        Assert.Equal("old", files.ReadText("Settings.json", Any));
        files.Dispose();
    }

    // Nobody waits for a folder's flush, so its failure is told by the next change, or by closing when none comes.
    [DiskFact(DiskNeed.FolderFlush)]
    public void A_folder_that_fails_to_flush_is_told_once_by_what_comes_next()
    {
        var files = new DiskFileStore(root, (handle, path) =>
        {
            if (Directory.Exists(path))
                throw new IOException($"{path} did not reach the disk: Input/output error");
        });
        device.Log.ExpectError("A rename in the data folder may not last");

        files.ReplaceText("Settings.json", "first");
        files.ReplaceText("Settings.json", "second");

        Assert.Single(device.Log.Errors);
        Assert.Contains("did not reach the disk", Assert.Throws<IOException>(files.Dispose).Message);
    }

    // A rename is written into its folder, which the disk may lose unless it too is flushed before the folder changes again.
    [DiskFact(DiskNeed.FolderFlush)]
    public void A_rename_is_flushed_in_its_folder_before_the_next_change()
    {
        var flushes = new List<string>();
        var files = new DiskFileStore(root, (handle, path) =>
        {
            Thread.Sleep(Directory.Exists(path) ? 50 : 0);
            lock (flushes)
                flushes.Add($"{Path.GetRelativePath(root, path)}{(File.Exists(Path.Combine(root, "Progress.json")) ? " +" : "")}");
        });

        files.ReplaceText("Settings.json", "settings");
        files.ReplaceText("publisher/device.json", "device");
        files.WriteText("Progress.json", "progress").Wait();

        Assert.Equal(["Settings.json.tmp", ".", "publisher/device.json.tmp", "publisher", "Progress.json +"], flushes);
    }

    // The last rename of an orderly end is the settings'; the log still takes what the disk answers to it.
    [DiskFact(DiskNeed.FolderFlush)]
    public void An_orderly_end_tells_a_folder_that_failed_to_flush_in_the_log()
    {
        var files = new DiskFileStore(root, (handle, path) =>
        {
            if (Directory.Exists(path))
                throw new IOException($"{path} did not reach the disk: Input/output error");
        });
        using var game = new HeadlessEngine(new HeadlessOptions { Disk = files });
        game.Log.ExpectError("A rename in the data folder may not last");

        App.Files.ReplaceText("Settings.json", "last");
        game.Close();

        Assert.Contains("did not reach the disk", Assert.Single(game.Log.Errors));
        files.Dispose();
    }

    // The system's own answer, not one that a test throws: a pipe cannot be flushed to a disk.
    [DiskFact(DiskNeed.Unix)]
    public void A_flush_that_the_system_refuses_is_reported_by_the_store()
    {
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        var unflushable = new SafeFileHandle(pipe.SafePipeHandle.DangerousGetHandle(), ownsHandle: false);
        var files = new DiskFileStore(root, (handle, path) =>
            SystemFlush.Flush(Path.GetFileName(path) is "Progress.json" or "publisher" ? unflushable : handle, path));
        device.Log.ExpectError("A rename in the data folder may not last");

        var written = files.WriteText("Progress.json", "progress");
        files.ReplaceText("publisher/device.json", "device");
        files.WriteText("Settings.json", "settings").Wait();

        Assert.EndsWith("Progress.json did not reach the disk: Invalid argument", Assert.Throws<IOException>(written.Wait).Message);
        Assert.EndsWith("publisher did not reach the disk: Invalid argument", Assert.Single(device.Log.Errors));
        files.Dispose();
    }

    private void WriteAsTheGameDoes(string placed, string written)
    {
        using var files = new DiskFileStore(root);
        WriteAsTheGameDoes(files, placed, written);
    }

    private static void WriteAsTheGameDoes(DiskFileStore files, string placed, string written) =>
        Write(files, written, isReplaced: written != placed);

    private static void Write(DiskFileStore files, string written, bool isReplaced)
    {
        switch (Path.GetExtension(written))
        {
            case ".jsonl":
                files.AppendText(written, "game");
                break;
            case ".log":
                using (var log = files.Open(written, LogOptions, Log.Warning))
                    log.Write("game"u8);
                break;
            case ".lock":
                files.Open(written, LockOptions, Log.Warning).Dispose();
                break;
            default:
                if (isReplaced)
                    files.ReplaceText(written, "game");
                else
                    files.WriteText(written, "game").Wait();
                break;
        }
    }
}
