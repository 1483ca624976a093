namespace Tarnwick.Game;

/// <summary>What a release sets about itself: its build number, and its page in the store.</summary>
public sealed record RuntimeConfig(string BuildVersion, string StoreUrl)
{
    public static RuntimeConfig Load() => Content.Load<RuntimeConfig>("data/runtime-config.json");
}
