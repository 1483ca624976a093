using System.Text;
using System.Threading.Tasks;

namespace Tarnwick.Engine;

/// <summary>The data folder on a real disk.</summary>
/// <remarks>
/// Waiting for the disk takes tens of milliseconds, which a save would otherwise take from its frame. So a written file is
/// handed to the system at once, and reaches the disk on another thread; whatever changes the folder next waits for that
/// first. A save is thus on the disk before the next one starts, and a rename never puts a file in place before its text.
/// </remarks>
public sealed class DiskFileStore(string root) : IFileStore, IDisposable
{
    private Task flushing = Task.CompletedTask;

    public string Root => root;

    public bool Exists(string path) => File.Exists(Locate(path));

    public long GetLength(string path) => new FileInfo(Locate(path)).Length;

    public DateTime GetLastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    public void WriteText(string path, string text)
    {
        Settle();
        var stream = new FileStream(Prepare(path), FileMode.Create, FileAccess.Write);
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
                stream.Flush(flushToDisk: true);
        });
    }

    public void AppendText(string path, string text) => File.AppendAllText(Prepare(path), text);

    public void Move(string from, string to)
    {
        Settle();
        File.Move(Locate(from), Prepare(to), overwrite: true);
    }

    public void Delete(string path)
    {
        Settle();
        if (Exists(path))
            File.Delete(Locate(path));
    }

    /// <summary>Waits until the last file written is on the disk.</summary>
    /// <exception cref="IOException">The disk did not take it.</exception>
    public void Settle()
    {
        var pending = flushing;
        flushing = Task.CompletedTask;
        pending.GetAwaiter().GetResult();
    }

    public void Dispose() => Settle();

    private string Locate(string path) => Path.Combine(root, path);

    private string Prepare(string path)
    {
        var location = Locate(path);
        Directory.CreateDirectory(Path.GetDirectoryName(location)!);
        return location;
    }
}
