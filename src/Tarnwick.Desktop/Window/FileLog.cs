using System.Text;

namespace Tarnwick.Desktop;

/// <summary>The log file, begun anew at each start. Nothing is buffered, so a crash loses no line.</summary>
public sealed class FileLog(string path) : ILogSink, IDisposable
{
    private readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public void Write(LogLevel level, string message)
    {
        try
        {
            file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}\n"));
        }
        catch (IOException)
        {
            // A full disk must not end the game.
            Console.Error.WriteLine(message);
        }
    }

    public void Dispose() => file.Dispose();
}
