namespace Tarnwick.Testing;

/// <summary>Keeps a headless game's log, and tells the errors that a test provokes from those that it does not.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> entries = [];
    private readonly List<string> expected = [];
    private readonly List<string> unexpected = [];

    public event Action<string>? Written;

    public IEnumerable<string> Lines => entries.Select(entry => entry.Message);
    public IEnumerable<string> Warnings => At(LogLevel.Warning);
    public IEnumerable<string> Errors => At(LogLevel.Error);

    /// <summary>From now on, errors that contain this text do not fail the run.</summary>
    public void ExpectError(string text) => expected.Add(text);

    public void Write(LogLevel level, string message)
    {
        entries.Add((level, message));
        Written?.Invoke(message);
        if (level == LogLevel.Error && !expected.Exists(message.Contains))
            unexpected.Add(message);
    }

    public void ThrowOnUnexpectedError()
    {
        if (unexpected.Count == 0)
            return;

        var report = string.Join(Environment.NewLine, unexpected);
        unexpected.Clear();
        throw new PlayFailedException($"The game logged an error: {report}");
    }

    private IEnumerable<string> At(LogLevel level) => entries.Where(entry => entry.Level == level).Select(entry => entry.Message);
}
