using System.Text;

namespace Tarnwick.Desktop;

/// <summary>
/// The log file, begun anew at each start. Nothing is buffered, so a crash loses no line.
/// What a full disk or a read-only folder will not take goes to the error stream.
/// </summary>
public sealed class FileLog(string path) : ILogSink, IDisposable
{
    private readonly FileStream? file = TryCreate(path);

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

    private static FileStream? TryCreate(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Console.Error.WriteLine($"The log cannot be written: {problem.Message}");
            return null;
        }
    }
}
