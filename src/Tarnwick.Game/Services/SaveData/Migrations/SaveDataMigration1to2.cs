/*
 * Copies each key's slot and coin index into the cage that the key names, in both the current and
 * the checkpoint snapshot. A snapshot that is missing, or lacks either list, is left alone, and
 * the list of keys stays in the tree.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Game;

/// <summary>A key's place moved from a list of its own into its cage's record.</summary>
public sealed class SaveDataMigration1to2 : SaveDataMigration
{
    public override int ResultMigrationNumber => 2;

    public override int ResultSaveFormatVersion => 3;

    public override MigrationResult Run(JsonNode saveData, JsonSerializerOptions jsonSettings)
    {
        MoveKeysIntoCages(saveData["CoinsPacksSnapshot"]);
        MoveKeysIntoCages(saveData["CheckPointCoinsPacksSnapshot"]);
        return new MigrationResult(saveData);
    }

    private static void MoveKeysIntoCages(JsonNode? snapshot)
    {
        if (snapshot?["Cages"] is not JsonArray cages || snapshot["Keys"] is not JsonArray keys)
            return;

        foreach (var cage in cages.OfType<JsonObject>())
        {
            // A cage without an Id counts as 0 and so matches a key with CageId 0, but not a key
            // without a CageId, which compares as null.
            var id = (int?)cage["Id"] ?? 0;
            if (keys.FirstOrDefault(candidate => (int?)candidate?["CageId"] == id) is not { } key)
                continue;

            // Cloned because a node that still belongs to the key cannot be given a second parent.
            cage["KeySlotIndex"] = key["SlotIndex"]?.DeepClone();
            cage["KeyCoinIndexInSlot"] = key["CoinIndexInSlot"]?.DeepClone();
        }
    }
}
