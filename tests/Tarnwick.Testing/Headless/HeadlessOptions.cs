namespace Tarnwick.Testing;

/// <summary>The world outside a headless game. Give two games the same <see cref="Files"/> to start again on one device.</summary>
public record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The data folder, which also carries the device's calendar clock.</summary>
    public MemoryFileStore Files { get; init; } = new();

    /// <summary>A folder on a real disk for the game to use in place of <see cref="Files"/>, which still keeps the clock.</summary>
    public IFileStore? Disk { get; init; }

    public ContentFolder Content { get; init; } = new();
    public string SystemLanguage { get; init; } = "en";
    public (int Width, int Height) Window { get; init; } = (1080, 1920);

    /// <summary>Errors that are logged on purpose from the first frame on, each by a piece of its text.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
