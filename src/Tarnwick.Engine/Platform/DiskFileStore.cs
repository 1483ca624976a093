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
/// waiting for good, a device, a link that leads nowhere, a folder) is absent to a query, and is set aside as a damaged file
/// is where the file is opened or renamed over; so is a file where the game keeps a folder. Holding nothing, a pipe, a device,
/// a link or an empty folder is only taken away where a file was set aside before, which keeps its text.</para>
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

    public string ReadText(string path, long maxBytes)
    {
        var location = Locate(path);
        if (Obstacle(location) is { } what)
            TrySetAside(path, what, Log.Warning, holdsNothing: HoldsNothing(location));
        using var file = new FileStream(Read(path), FileMode.Open, FileAccess.Read);

        // A sparse file costs no disk, and would cost the game all its memory before the text could be refused.
        var length = file.Length;
        if (length > maxBytes)
        {
            file.Dispose();
            var size = $"holds {length} bytes, more than such a file ever does ({maxBytes})";
            throw TrySetAside(path, size, Log.Warning)
                ? new FileNotFoundException($"{location} {size}, and is set aside unread.")
                : new IOException($"{location} {size}, and is left unread.");
        }

        using var reader = new StreamReader(file, Encoding.UTF8);
        return reader.ReadToEnd();
    }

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
        using var journal = Open(path, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite }, Log.Warning);
        var isTorn = journal.Length > 0 && journal.Seek(-1, SeekOrigin.End) >= 0 && journal.ReadByte() != '\n';
        journal.Seek(0, SeekOrigin.End);
        journal.Write(Encoding.UTF8.GetBytes(isTorn ? "\n" + text : text));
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
        var source = Guard(from);
        var target = Prepare(to, Log.Warning);
        if (Obstacle(target) is { } what && !TrySetAside(to, what, Log.Warning, holdsNothing: HoldsNothing(target)))
            throw new IOException($"{target} {what}, and the game renames only files of its own over it.");
        Rename(source, target);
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

    /// <summary>What stands at a file's place that is no file and no link to one, and will not be opened as one; null for
    /// nothing, a file, or a link to a file or a folder, which a file of the game's own replaces.</summary>
    private static string? Obstacle(string location)
    {
        var entry = DiskEntry.Look(location);
        var led = entry.Kind == DiskEntryKind.Link ? DiskEntry.Look(location, followsLink: true) : entry;
        return (entry.Kind, led.Kind) switch
        {
            (DiskEntryKind.Folder, _) => "is a folder, not a file",
            (DiskEntryKind.Link, DiskEntryKind.None or DiskEntryKind.Other) => $"is a link to {new FileInfo(location).LinkTarget}, which is no file",
            (DiskEntryKind.Other, _) => "is no file but a pipe or a device",
            _ => null,
        };
    }

    /// <summary>A pipe, a device, a link or an empty folder: no one's text is lost with it.</summary>
    private static bool HoldsNothing(string location) =>
        DiskEntry.Look(location).Kind != DiskEntryKind.Folder || !Directory.EnumerateFileSystemEntries(location).Any();

    private void Rename(string source, string target)
    {
        if (DiskEntry.Look(source).Kind == DiskEntryKind.Folder)
            Directory.Move(source, target);
        else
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

    // Only the order matters here; a file's failure belongs to whoever waits for its flush. Returns a folder's failure.
    private Exception? Settled()
    {
        var (pending, wasFolder) = (flushing, isFlushingFolder);
        (flushing, isFlushingFolder) = (Task.CompletedTask, false);
        pending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return wasFolder ? pending.Exception?.InnerException : null;
    }

    private string Locate(string path) => Path.Combine(root, path);

    /// <exception cref="FileNotFoundException">No file stands there.</exception>
    private string Read(string path) => Readable(path) ?? throw new FileNotFoundException($"There is no file {Locate(path)}.");

    /// <summary>The location of a file, or of a link to one, at that place; null when there is none. A query changes nothing:
    /// what stands there instead waits for the file to be opened.</summary>
    private string? Readable(string path)
    {
        var location = Locate(path);
        var entry = DiskEntry.Look(location);
        var led = entry.Kind == DiskEntryKind.Link ? DiskEntry.Look(location, followsLink: true) : entry;
        return led.Kind is DiskEntryKind.File ? location : null;
    }

    /// <summary>Moves what stands at a place of the game's to where a damaged file is kept.</summary>
    /// <param name="holdsNothing">A pipe, a device, a link or an empty folder, which is only taken away where a file was set
    /// aside before: that file may hold a profile or purchases that someone may yet mend.</param>
    /// <returns>False when the folder would not take the rename.</returns>
    private bool TrySetAside(string path, string what, Action<string> warn, bool holdsNothing = false)
    {
        var (location, kept) = (Locate(path), path + FileStoreExtensions.SetAsideSuffix);
        try
        {
            Settle();
            if (holdsNothing && DiskEntry.Look(Locate(kept)).Kind == DiskEntryKind.File)
            {
                if (DiskEntry.Look(location).Kind == DiskEntryKind.Folder)
                    Directory.Delete(Guard(path));
                else
                    Delete(path);
                warn($"{location} {what}; it is taken away, since {kept} keeps what was set aside before.");
                return true;
            }

            Rename(Guard(path), Guard(kept));
            Settle();
            warn($"{location} {what}; it is set aside as {kept}.");
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            warn($"{location} {what}, and cannot be set aside: {exception.Message}");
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

    /// <summary>As <see cref="Guard"/>, in folders that exist: whatever stands where one of them belongs is set aside first,
    /// or no file of the folder could ever be written.</summary>
    /// <exception cref="IOException">A folder on the way is a link, or what stands in a folder's place cannot be set aside.</exception>
    private string Prepare(string path, Action<string> warn)
    {
        var location = Guard(path);
        var folders = new List<string>();
        for (var folder = Path.GetDirectoryName(path); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
            folders.Insert(0, folder);
        foreach (var folder in folders)
        {
            var kind = DiskEntry.Look(Locate(folder)).Kind;
            if (kind is DiskEntryKind.File or DiskEntryKind.Other
                && !TrySetAside(folder, "stands where the game keeps a folder", warn, holdsNothing: kind == DiskEntryKind.Other))
                throw new IOException($"{Locate(folder)} is no folder, and the game writes only into folders of its own.");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(location)!);
        return location;
    }

    /// <summary>As <see cref="Prepare"/>, with nothing left at the file's own place that a write would reach beyond it.</summary>
    /// <remarks>A rename replaces a link or a name and not what it leads to, so only the files opened in place need this.</remarks>
    /// <exception cref="IOException">A pipe, a device or a folder stands there, and cannot be set aside.</exception>
    private string PrepareFile(string path, Action<string> warn)
    {
        var location = Prepare(path, warn);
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
        else if (Obstacle(location) is { } what && !TrySetAside(path, what, warn, holdsNothing: HoldsNothing(location)))
        {
            throw new IOException($"{location} is no file, and the game writes only files of its own.");
        }

        return location;
    }
}
