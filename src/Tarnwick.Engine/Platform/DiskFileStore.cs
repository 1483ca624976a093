using System.Text;
using System.Threading.Tasks;

namespace Tarnwick.Engine;

/// <summary>The data folder on a real disk.</summary>
/// <remarks>
/// Waiting for the disk takes tens of milliseconds, which a save would otherwise take from its frame. So a written file is
/// handed to the system at once, and reaches the disk on another thread; so does the folder after a rename. Whatever changes
/// the folder next waits for that first. A save is thus on the disk before the next one starts, a rename never puts a file in
/// place before its text, and a rename lasts before anything else happens in the folder.
/// <para>A link inside the folder is never written through: it may lead anywhere, even to a file of the system's. A file's
/// link gives way to a file of its own, as a rename over it would; the target keeps what it held. So does a file that has
/// another name elsewhere, and a file that may not be written in a folder that may. A folder's link is refused. The data
/// folder itself may be a link.</para>
/// <para>Only a file, or a link to one, is opened. Whatever else stands at a file's place (a pipe, which would keep the game
/// waiting for good, a device, a link that leads nowhere) is set aside as a damaged file is, and the file is absent. Holding
/// nothing, it is only taken away where a file was set aside before, which keeps its text.</para>
/// </remarks>
/// <param name="flush">Waits for the disk; the system's own flush unless a test stands in for it.</param>
public sealed class DiskFileStore(string root, DiskFlush? flush = null) : IFileStore, IDisposable
{
    private readonly DiskFlush? flushFile = flush ?? (SystemFlush.IsCalledDirectly ? SystemFlush.Flush : null);
    private readonly DiskFlush? flushFolder = SystemFlush.FlushesFolders ? flush ?? SystemFlush.Flush : null;
    private Task flushing = Task.CompletedTask;

    // A file's flush fails to whoever wrote it; nobody waits for a folder's, so its failure is told here.
    private bool isFlushingFolder;

    public string Root => root;

    public bool Exists(string path) => Readable(path) is not null;

    public long GetLength(string path) => new FileInfo(Read(path)).Length;

    public DateTime GetLastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(Read(path));

    public string ReadText(string path) => File.ReadAllText(Read(path));

    public DiskWrite WriteText(string path, string text)
    {
        Settle();
        var stream = Open(path, new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write }, Log.Warning);
        var location = stream.Name;
        try
        {
            // A full disk or a broken folder fails here, in the caller's hands.
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush();
        }
        catch
        {
            stream.Dispose();
            throw;
        }

        flushing = Task.Run(() =>
        {
            using (stream)
            {
                if (flushFile is null)
                    stream.Flush(flushToDisk: true);
                else
                    flushFile(stream.SafeFileHandle, location);
            }
        });
        return new DiskWrite(flushing);
    }

    public void AppendText(string path, string text)
    {
        using var journal = Open(path, new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write }, Log.Warning);
        journal.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Opens a file of the folder's own, for a caller that keeps it open: a link at its place gives way, as to a write.</summary>
    /// <param name="warn">Told of what gave way; the log, where there is one yet.</param>
    /// <exception cref="IOException">A folder on the way is a link, or the file cannot be opened.</exception>
    public FileStream Open(string path, FileStreamOptions options, Action<string> warn)
    {
        var location = PrepareFile(path, warn);
        try
        {
            return new FileStream(location, options);
        }
        catch (UnauthorizedAccessException) when (options.Access.HasFlag(FileAccess.Write) && DiskEntry.Look(location).Kind == DiskEntryKind.File)
        {
            // Else every later write would fail on it too, and a profile would then lose its whole session; the folder that
            // may be written takes the rename, or the refusal stands.
            if (!TrySetAside(path, "may not be written", warn))
                throw;
            return new FileStream(location, options);
        }
    }

    public void Move(string from, string to)
    {
        Settle();
        var (source, target) = (Guard(from), Prepare(to));
        File.Move(source, target, overwrite: true);
        if (flushFolder is null)
            return;

        // Both folders' names have changed; a rename within one folder flushes it once.
        string[] folders = [.. new[] { Path.GetDirectoryName(target)!, Path.GetDirectoryName(source)! }.Distinct()];
        isFlushingFolder = true;
        flushing = Task.Run(() =>
        {
            foreach (var folder in folders)
            {
                using var handle = SystemFlush.OpenFolder(folder);
                flushFolder(handle, folder);
            }
        });
    }

    public void Delete(string path)
    {
        Settle();
        var location = Guard(path);
        if (File.Exists(location) || IsLink(location))
            File.Delete(location);
    }

    public void Settle()
    {
        if (Settled() is { } failure)
            Log.Error($"A rename in the data folder may not last: {failure.Message}");
    }

    /// <summary>As <see cref="Settle"/>, for a game that is gone, with no log to tell.</summary>
    /// <exception cref="IOException">The folder did not take its last rename; a file's own failure is its writer's to tell.</exception>
    public void Dispose()
    {
        if (Settled() is { } failure)
            throw failure;
    }

    private static bool IsLink(string location) => new FileInfo(location).LinkTarget is not null;

    // Only the order matters here; a file's failure belongs to whoever waits for its flush. Returns a folder's failure.
    private Exception? Settled()
    {
        var (pending, wasFolder) = (flushing, isFlushingFolder);
        (flushing, isFlushingFolder) = (Task.CompletedTask, false);
        pending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return wasFolder ? pending.Exception?.InnerException : null;
    }

    private string Locate(string path) => Path.Combine(root, path);

    /// <exception cref="FileNotFoundException">No file stands there, or only what was set aside.</exception>
    private string Read(string path) => Readable(path) ?? throw new FileNotFoundException($"There is no file {Locate(path)}.");

    /// <summary>The location of a file, or of a link to one, at that place; null when there is none, having set aside what
    /// stood there instead. A folder is left where it is, and is no file either.</summary>
    private string? Readable(string path)
    {
        var location = Locate(path);
        var entry = DiskEntry.Look(location);
        var led = entry.Kind == DiskEntryKind.Link ? DiskEntry.Look(location, followsLink: true) : entry;
        if (led.Kind is DiskEntryKind.File)
            return location;
        if (led.Kind is DiskEntryKind.Other || entry.Kind == DiskEntryKind.Link && led.Kind == DiskEntryKind.None)
            TrySetAside(path, Describe(location, entry), Log.Warning, holdsNothing: true);
        return null;
    }

    private static string Describe(string location, DiskEntry entry) =>
        entry.Kind == DiskEntryKind.Link ? $"is a link to {new FileInfo(location).LinkTarget}, which is no file" : "is no file but a pipe or a device";

    /// <summary>Moves what stands at a file's place to where a damaged file is kept.</summary>
    /// <param name="holdsNothing">A pipe, a device or a link to nothing, which is only taken away where a file was set aside
    /// before: that file may hold a profile or purchases that someone may yet mend.</param>
    /// <returns>False when the folder would not take the rename.</returns>
    private bool TrySetAside(string path, string what, Action<string> warn, bool holdsNothing = false)
    {
        var kept = path + FileStoreExtensions.SetAsideSuffix;
        try
        {
            if (holdsNothing && DiskEntry.Look(Locate(kept)).Kind == DiskEntryKind.File)
            {
                Delete(path);
                warn($"{Locate(path)} {what}; it is taken away, since {kept} keeps what was set aside before.");
                return true;
            }

            Move(path, kept);
            Settle();
            warn($"{Locate(path)} {what}; it is set aside as {kept}.");
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            warn($"{Locate(path)} {what}, and cannot be set aside: {exception.Message}");
            return false;
        }
    }

    /// <summary>The location of a file to be changed, in no folder that is a link.</summary>
    /// <exception cref="IOException">A folder on the way is a link.</exception>
    private string Guard(string path)
    {
        for (var folder = Path.GetDirectoryName(path); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (IsLink(Locate(folder)))
                throw new IOException($"{Locate(folder)} is a link, and the game writes only into folders of its own.");
        }

        return Locate(path);
    }

    /// <summary>As <see cref="Guard"/>, in folders that exist.</summary>
    private string Prepare(string path)
    {
        var location = Guard(path);
        Directory.CreateDirectory(Path.GetDirectoryName(location)!);
        return location;
    }

    /// <summary>As <see cref="Prepare"/>, with nothing left at the file's own place that a write would reach beyond it.</summary>
    /// <remarks>A rename replaces a link or a name and not what it leads to, so only the files opened in place need this.</remarks>
    /// <exception cref="IOException">A pipe or a device stands there, and cannot be set aside.</exception>
    private string PrepareFile(string path, Action<string> warn)
    {
        var location = Prepare(path);
        var entry = DiskEntry.Look(location);
        var other = entry.Kind switch
        {
            DiskEntryKind.Link => $"a link to {new FileInfo(location).LinkTarget}",
            DiskEntryKind.File when entry.Names > 1 => "a file with another name elsewhere",
            _ => null,
        };
        if (other is not null)
        {
            warn($"{location} was {other}; the game writes a file of its own there instead.");
            File.Delete(location);
        }
        else if (entry.Kind == DiskEntryKind.Other && !TrySetAside(path, Describe(location, entry), warn, holdsNothing: true))
        {
            throw new IOException($"{location} is no file, and the game writes only files of its own.");
        }

        return location;
    }
}
