/*
 * Init builds the stages from the authored rows; until then Stages is empty, though Length already
 * counts the rows.
 */
namespace Tarnwick.Game;

/// <summary>A table of stages.</summary>
public abstract class BaseProgressData : GameConfigData
{
    public required StageRow[] Rows { get; init; }

    public int Length => Rows.Length;

    protected ProgressStageData[] Stages { get; private set; } = [];

    public override void Init()
    {
        // Rows convert in order, each inheriting from the stage just made, the first from this
        // blank one.
        var stage = new ProgressStageData();
        Stages = Array.ConvertAll(Rows, row => stage = row.ToStage(above: stage));
    }
}
