namespace Tarnwick.Game;

/// <summary>A section that designers work out in a spreadsheet, and of which there are variants.</summary>
public abstract class GameConfigData : DataSection
{
    public GameConfigTableId TableId { get; init; }

    /// <summary>The name of the spreadsheet's table.</summary>
    public abstract string ConfigCsvFile { get; }
}
