using R3;

namespace Tarnwick.Game;

/// <summary>The calendar level being played, and what is left of its limit.</summary>
public sealed class RuntimeSingleLevelModeData
{
    public DateTime CurrentDate { get; set; }
    public SingleLevelData? CurrentLevelData { get; set; }
    public bool IsCurrentLevelWon { get; set; }
    public ReactiveProperty<int> MovesLeft { get; } = new();

    /// <summary>The level's whole time, in seconds.</summary>
    public float Time { get; set; }

    public ReactiveProperty<float> TimeLeft { get; } = new();

    public void Reset(bool isFullReset)
    {
        if (isFullReset)
            CurrentLevelData = null;
        IsCurrentLevelWon = false;
        MovesLeft.Value = 0;
        Time = 0;
        TimeLeft.Value = 0;
    }
}
