using System.Threading;

namespace Tarnwick.Tests;

/// <summary>The real disk, in a folder of its own.</summary>
public sealed class DiskFileStoreTests : IDisposable
{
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
            Directory.CreateDirectory(Path.Combine(root, "folder.json"));

            Assert.True(Assert.ThrowsAny<Exception>(() => files.WriteText("folder.json", "x")).IsFileFailure());
            Assert.Equal("b", files.ReadText("b.json"));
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

        using (var files = new DiskFileStore(root))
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
                    if (written == linked)
                        files.WriteText(written, "game");
                    else
                        files.ReplaceText(written, "game");
                    break;
            }
        }

        Assert.Equal(hasTarget ? "the system's" : null, File.Exists(target) ? File.ReadAllText(target) : null);
        Assert.Equal(written.EndsWith(".lock", StringComparison.Ordinal) ? "" : "game", File.ReadAllText(Path.Combine(root, written)));
        Assert.Null(new FileInfo(Path.Combine(root, written)).LinkTarget);
        Assert.Contains(device.Log.Warnings, line => line.Contains("was a link", StringComparison.Ordinal));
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
        Assert.Equal("old", files.ReadText("Settings.json"));
        files.Dispose();
    }

    // Nobody waits for a folder's flush, so its failure is told by the next change, or by closing when none comes.
    [Fact]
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
    [Fact]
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
}
