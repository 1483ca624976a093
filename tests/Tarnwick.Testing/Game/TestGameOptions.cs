namespace Tarnwick.Testing;

/// <summary>What a <see cref="TestGame"/> finds when it starts.</summary>
public sealed record TestGameOptions : HeadlessOptions
{
    /// <summary>Edits the profile before the start: the one in the data folder, or a new one.</summary>
    public Action<SaveData>? Save { get; init; }

    /// <summary>A JSON object whose members replace those of the shipped remote configuration.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Without this the menu, the win streak and the fail chain are off unless <see cref="RemoteConfig"/> names them.</summary>
    public bool UsesShippedSwitches { get; init; }

    /// <summary>Without this no offer opens by itself.</summary>
    public bool HasOfferPopups { get; init; }

    /// <summary>Runs once the asset catalog is filled, and may put other assets under its keys.</summary>
    public Action? OverrideAssets { get; init; }

    /// <summary>Without this every tutorial sequence counts as seen: no finger, introduction, preview or hint comes by itself.</summary>
    public bool PlaysTutorial { get; init; }

    /// <summary>Without this the game is handed over before its first frame.</summary>
    public bool WaitsForFirstMode { get; init; } = true;
}
