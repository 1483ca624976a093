namespace Tarnwick.Testing;

/// <summary>What one run of the <see cref="RandomTapper"/> did and found.</summary>
public sealed class TapperRecord(int seed)
{
    public int Seed => seed;
    public PlayOutcome Outcome { get; set; }

    /// <summary>What went wrong, and where.</summary>
    public string? Problem { get; set; }

    /// <summary>The profile and the switches that the seed drew.</summary>
    public string Setting { get; set; } = "";

    public int Frames { get; set; }
    public float Seconds { get; set; }
    public HashSet<GameMode> Modes { get; } = [];
    public HashSet<UiScreenType> Screens { get; } = [];

    /// <summary>How often each kind of thing was done: taps, kills, clock jumps and so on.</summary>
    public Dictionary<string, int> Deeds { get; } = [];

    /// <summary>How often the profile was written, by the reason that the game gave.</summary>
    public Dictionary<string, int> ProfileWrites { get; } = [];

    /// <summary>All that was done, and all that the game logged meanwhile, each with its frame.</summary>
    public List<string> Trail { get; } = [];

    internal void Note(string deed, object? detail = null)
    {
        Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
        Trail.Add($"{Frames}: {deed} {detail}".TrimEnd());
    }
}
