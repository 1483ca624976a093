using System.Text;

namespace Tarnwick.Engine;

/// <summary>The data folder on a real disk.</summary>
public sealed class DiskFileStore(string root) : IFileStore
{
    public string Root => root;

    public bool Exists(string path) => File.Exists(Locate(path));

    public long GetLength(string path) => new FileInfo(Locate(path)).Length;

    public DateTime GetLastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    public void WriteText(string path, string text)
    {
        using var stream = new FileStream(Prepare(path), FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    public void AppendText(string path, string text) => File.AppendAllText(Prepare(path), text);

    public void Move(string from, string to) => File.Move(Locate(from), Prepare(to), overwrite: true);

    public void Delete(string path)
    {
        if (Exists(path))
            File.Delete(Locate(path));
    }

    private string Locate(string path) => Path.Combine(root, path);

    private string Prepare(string path)
    {
        var location = Locate(path);
        Directory.CreateDirectory(Path.GetDirectoryName(location)!);
        return location;
    }
}
