using System.Text;

namespace Tarnwick.Desktop;

/// <summary>
/// The log file, begun anew at each start. Nothing is buffered, so a crash loses no line.
/// What a full disk or a read-only folder will not take goes to the error stream.
/// </summary>
public sealed class FileLog : ILogSink, IDisposable
{
    private readonly FileStream? file;

    /// <param name="name">The log's name in the data folder, where it is written as the store writes, never through a link.</param>
    public FileLog(DiskFileStore folder, string name)
    {
        string? warning = null;
        file = TryCreate(folder, name, text => warning = text);
        if (warning is not null)
            Write(LogLevel.Warning, warning);
    }

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}\n";
        try
        {
            if (file is null)
                Console.Error.Write(line);
            else
                file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            Console.Error.Write(line);
        }
    }

    public void Dispose() => file?.Dispose();

    private static FileStream? TryCreate(DiskFileStore folder, string name, Action<string> warn)
    {
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read, BufferSize = 0 };
            return folder.Open(name, options, warn);
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Console.Error.WriteLine($"The log cannot be written: {problem.Message}");
            return null;
        }
    }
}
