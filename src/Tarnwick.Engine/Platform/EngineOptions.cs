namespace Tarnwick.Engine;

/// <summary>What an engine takes from the outside world. The window gives the real things; tests give their own.</summary>
public sealed record EngineOptions
{
    public required IFileStore Files { get; init; }
    public required ILogSink Log { get; init; }
    public ContentFolder Content { get; init; } = new();
    public Random Random { get; init; } = new();

    /// <summary>The calendar clock and its time zone.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Seconds since the program started. Without it, real time is the sum of the frames' lengths.</summary>
    public Func<double>? RealTime { get; init; }

    /// <summary>The user's language as a two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Hands a web address to the user's browser.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
