using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Game;

/// <summary>One change of the save format. It works on the JSON tree, where members that no type declares any more still exist.</summary>
public abstract class SaveDataMigration
{
    public abstract int ResultMigrationNumber { get; }

    public abstract int ResultSaveFormatVersion { get; }

    /// <summary>A save that carries one of these migration numbers skips this migration.</summary>
    public List<int> MigrationNumbersToIgnore { get; } = [];

    public abstract MigrationResult Run(JsonNode saveData, JsonSerializerOptions jsonSettings);
}

/// <summary>The tree to go on with, or the verdict that the save must give way to a new profile.</summary>
public readonly record struct MigrationResult(JsonNode? Data, bool IsNeedToReset = false);
