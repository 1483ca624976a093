/*
 * Gives senders one spelling for each parameter key; a key that differs from the reserved text
 * would not match it.
 */
namespace Tarnwick.Game;

/// <summary>Parameter names reserved with the publisher.</summary>
public static class Params
{
    public const string PlayTime = "play_time";
    public const string Value = "value";
    public const string Level = "level";
    public const string UpgradeLevel = "upgrade_level";
    public const string Count = "count";
    public const string IsInstant = "is_instant";
    public const string TotalWorkersCount = "total_workers_count";
}
