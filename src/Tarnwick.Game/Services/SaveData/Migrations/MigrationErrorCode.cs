namespace Tarnwick.Game;

/// <summary>What is wrong with the list of migrations.</summary>
public enum MigrationErrorCode
{
    None = 0,
    UnexpectedMigrationNumber = 1,
    NotUniqueMigrationNumber = 2,
    UnexpectedTotalMigrationNumber = 3,
    TooEarlySaveFormatVersion = 4,
    CurrentSaveFormatVersionNotSynced = 5,
}
