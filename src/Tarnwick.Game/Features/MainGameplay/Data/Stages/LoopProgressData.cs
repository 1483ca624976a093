namespace Tarnwick.Game;

/// <summary>The stages of one board, played over and over. Its numbers and levels count from where the last board ended.</summary>
public sealed class LoopProgressData : BaseProgressData
{
    public override string ConfigCsvFile => "LoopProgress";

    /// <summary>The player levels in one round.</summary>
    public int LoopLevelsCount { get; private set; }

    public override void Init()
    {
        base.Init();
        LoopLevelsCount = Stages.Count(stage => stage.IsRealCheckPoint);
    }

    public ProgressStageData GetStageData(int stageIndex) => Stages[Math.Max(stageIndex, 0) % Length];
}
