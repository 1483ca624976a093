using System.Globalization;

namespace Tarnwick.Desktop;

/// <summary>
/// Writes the milliseconds of each whole frame, one a line, to the file that <see cref="Variable"/> names, so that the frames
/// can be measured in the player's own window. Without the variable it writes nothing.
/// </summary>
public sealed class FrameTimes : IDisposable
{
    public const string Variable = "TARNWICK_FRAME_TIMES";

    // Flushed at every line, so that a reader sees each frame as soon as it has ended.
    private readonly StreamWriter? file = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path
        ? new StreamWriter(path, append: false) { AutoFlush = true }
        : null;

    public void Add(double seconds) => file?.Write(string.Create(CultureInfo.InvariantCulture, $"{seconds * 1000:0.###}\n"));

    public void Dispose() => file?.Dispose();
}
