/*
 * Runs, in order, the migrations that a save has not had yet. The constructor checks the list, and
 * RunMigrations relies on that order. After each step Stamp writes the new numbers into the tree,
 * and the next step reads them to decide whether it applies. A result that asks for a reset ends
 * the run, and the caller must then start a new profile.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Game;

/// <summary>Brings an older save up to the current format.</summary>
public sealed class SaveDataMigrator
{
    private const string VersionMember = nameof(SaveData.Version);
    private const string NumberMember = nameof(SaveData.MigrationNumber);

    private readonly IReadOnlyList<SaveDataMigration> migrations;

    public SaveDataMigrator()
        : this([new SaveDataMigration0to1(), new SaveDataMigration1to2()])
    {
    }

    /// <summary>An unsound list stops the game before it can damage anybody's save.</summary>
    public SaveDataMigrator(IReadOnlyList<SaveDataMigration> migrations)
    {
        // Stored before the check, because CheckMigrationErrors reads the field.
        this.migrations = migrations;
        var error = CheckMigrationErrors();
        if (error == MigrationErrorCode.None)
            return;

        App.Quit();
        throw new InvalidOperationException($"Something wrong with save migrations. Shutting down. Error code: {(int)error}");
    }

    /// <summary>
    /// The last entry has the highest number, since the constructor accepts only numbers that count
    /// up. 0 for an empty list.
    /// </summary>
    public int MaxResultMigrationNumber => migrations.Count == 0 ? 0 : migrations[^1].ResultMigrationNumber;

    /// <summary>
    /// A missing version is an error, whereas RunMigrations takes a missing migration number as 0.
    /// </summary>
    public static int GetVersion(JsonNode data) =>
        (int?)data[VersionMember] ?? throw new JsonException("The save has no \"Version\" member.");

    /// <summary>Works on a copy, so a failure leaves <paramref name="sourceData"/> as it was.</summary>
    public MigrationResult RunMigrations(JsonNode? sourceData, JsonSerializerOptions jsonSettings)
    {
        // No save, or one in a format newer than this game knows, cannot be migrated, so the
        // answer is a reset without data.
        if (sourceData is null || GetVersion(sourceData) > SaveDataService.CurrentSaveFormatVersion)
            return new MigrationResult(null, IsNeedToReset: true);

        var result = new MigrationResult(sourceData.DeepClone());
        foreach (var migration in migrations)
        {
            // Read anew on each pass, as the step before may have stamped it. A save with number 1
            // skips the first migration, as 1 >= 1, runs the second and ends with number 2 and
            // version 3.
            var number = (int?)result.Data![NumberMember] ?? 0;
            if (number >= migration.ResultMigrationNumber || migration.MigrationNumbersToIgnore.Contains(number))
                continue;

            result = Run(migration, result.Data, jsonSettings);
            // Tested before Stamp, because a reset may come without a tree to write to.
            if (result.IsNeedToReset)
            {
                Log.Info($"Need to reset save data. Result migration number: {migration.ResultMigrationNumber}.");
                break;
            }

            Stamp(result.Data!, migration);
            Log.Info($"Successfully migrated from {number} to {migration.ResultMigrationNumber}");
        }

        var (from, to) = (sourceData[VersionMember], result.Data?[VersionMember]);
        Log.Info($"Save data migration is completed. Source version: {from}, result version: {to}");
        return result;
    }

    /// <summary>
    /// Adds the migration's number to whatever went wrong and keeps the cause as the inner
    /// exception. The exception leaves RunMigrations, so no half-migrated tree is returned.
    /// </summary>
    private static MigrationResult Run(SaveDataMigration migration, JsonNode data, JsonSerializerOptions jsonSettings)
    {
        try
        {
            return migration.Run(data, jsonSettings);
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException(
                $"Migration failed. Result migration number: {migration.ResultMigrationNumber}. Exception: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Without the new number, the next load would run the same migration again. The time is
    /// written only when a migration has run.
    /// </summary>
    private static void Stamp(JsonNode data, SaveDataMigration migration)
    {
        data[VersionMember] = migration.ResultSaveFormatVersion;
        data[NumberMember] = migration.ResultMigrationNumber;
        data[nameof(SaveData.MigrationRanLastTimeUtc)] = GameTime.UtcNow;
    }

    // Numbers that count up from 1 are also unique, complete and sorted, so this one test stands for all of that.
    private MigrationErrorCode CheckMigrationErrors()
    {
        var version = SaveDataService.MinSaveFormatVersion;
        foreach (var (index, migration) in migrations.Index())
        {
            if (migration.ResultMigrationNumber != index + 1)
                return MigrationErrorCode.UnexpectedMigrationNumber;
            // Versions may stay equal from one migration to the next but must not fall, nor start
            // below the minimum.
            if (migration.ResultSaveFormatVersion < version)
                return MigrationErrorCode.TooEarlySaveFormatVersion;
            version = migration.ResultSaveFormatVersion;
        }

        // The last migration must end at the current format, so raising CurrentSaveFormatVersion
        // also needs a migration that reaches it. The built-in list ends at 3. With an empty list,
        // the minimum and current versions must be equal.
        return version == SaveDataService.CurrentSaveFormatVersion
            ? MigrationErrorCode.None
            : MigrationErrorCode.CurrentSaveFormatVersionNotSynced;
    }
}
