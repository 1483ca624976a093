/*
 * Renames members throughout the save's JSON tree, in place. Run walks from the root, and each
 * object has its own members renamed before the walk goes down into their values, so old names
 * nested under a renamed member are found too.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Game;

/// <summary>Ice became one of several staged groups, and curtains one of several covers.</summary>
public sealed class SaveDataMigration0to1 : SaveDataMigration
{
    private static readonly (string Old, string New)[] Renames =
    [
        ("FrozenFeatureSnapshots", "StagedGroups"),
        ("InitialFrozenStage", "InitialStage"),
        ("FrozenStage", "Stage"),
        ("CoversSnapshots", "Curtains"),
    ];

    public override int ResultMigrationNumber => 1;

    public override int ResultSaveFormatVersion => 2;

    public override MigrationResult Run(JsonNode saveData, JsonSerializerOptions jsonSettings)
    {
        RenameEverywhere(saveData);
        return new MigrationResult(saveData);
    }

    private static void RenameEverywhere(JsonNode? node)
    {
        // Plain values and null match neither branch and end the recursion.
        if (node is JsonArray array)
        {
            foreach (var element in array)
                RenameEverywhere(element);
        }
        else if (node is JsonObject record)
        {
            // The renames must be finished before the loop below, since changing an object while
            // it is being enumerated throws.
            foreach (var (oldName, newName) in Renames)
                Rename(record, oldName, newName);
            foreach (var member in record)
                RenameEverywhere(member.Value);
        }
    }

    private static void Rename(JsonObject record, string oldName, string newName)
    {
        var position = record.IndexOf(oldName);
        if (position < 0)
            return;

        // Read before the removal, which also detaches the value: a JsonNode can have only one
        // parent.
        var value = record[oldName];
        record.RemoveAt(position);
        // A member that already has the new name wins, and the old value is dropped. Otherwise the
        // value returns at its old position.
        if (!record.ContainsKey(newName))
            record.Insert(position, newName, value);
    }
}
