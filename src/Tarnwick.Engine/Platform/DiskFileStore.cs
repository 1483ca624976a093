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
/// link gives way to a file of its own, as a rename over it would; the target keeps what it held. A folder's link is refused.
/// The data folder itself may be a link.</para>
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

    public bool Exists(string path) => File.Exists(Locate(path));

    public long GetLength(string path) => new FileInfo(Locate(path)).Length;

    public DateTime GetLastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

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

    public void AppendText(string path, string text) => File.AppendAllText(PrepareFile(path, Log.Warning), text);

    /// <summary>Opens a file of the folder's own, for a caller that keeps it open: a link at its place gives way, as to a write.</summary>
    /// <param name="warn">Told of a link that gave way; the log, where there is one yet.</param>
    /// <exception cref="IOException">A folder on the way is a link, or the file cannot be opened.</exception>
    public FileStream Open(string path, FileStreamOptions options, Action<string> warn) => new(PrepareFile(path, warn), options);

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

    /// <summary>Waits until the last file written, or the folder renamed in, is on the disk.</summary>
    /// <exception cref="IOException">The folder did not take its last rename; a file's own failure is its writer's to tell.</exception>
    public void Dispose()
    {
        if (Settled() is { } failure)
            throw failure;
    }

    private static bool IsLink(string location) => new FileInfo(location).LinkTarget is not null;

    private void Settle()
    {
        if (Settled() is { } failure)
            Log.Error($"A rename in the data folder may not last: {failure.Message}");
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

    /// <summary>As <see cref="Prepare"/>, with no link left at the file's own place.</summary>
    /// <remarks>A rename replaces a link and not its target, so only the files opened for writing need this.</remarks>
    private string PrepareFile(string path, Action<string> warn)
    {
        var location = Prepare(path);
        if (new FileInfo(location).LinkTarget is { } target)
        {
            warn($"{location} was a link to {target}; the game writes a file of its own there instead.");
            File.Delete(location);
        }

        return location;
    }
}
