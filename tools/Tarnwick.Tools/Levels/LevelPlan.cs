using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>What one level of the sequence is to be like. Each week ends on a peak, and the weeks rise.</summary>
public sealed record LevelPlan(int Index)
{
    public const int Count = 70;

    private const int Week = 7;

    /// <summary>How each day of a week stands against the week's level.</summary>
    private static readonly int[] Rhythm = [0, 0, 1, 0, 1, 0, 2];

    private static readonly Grade[] Grades =
    [
        new(LevelDifficultyType.Easy, Numbers: 3, RunsPerNumber: 3, SpareSlots: 2, Allowance: 1.0f),
        new(LevelDifficultyType.Easy, Numbers: 4, RunsPerNumber: 3, SpareSlots: 2, Allowance: 0.8f),
        new(LevelDifficultyType.Normal, Numbers: 5, RunsPerNumber: 4, SpareSlots: 3, Allowance: 0.65f),
        new(LevelDifficultyType.Normal, Numbers: 6, RunsPerNumber: 4, SpareSlots: 3, Allowance: 0.55f),
        new(LevelDifficultyType.Hard, Numbers: 7, RunsPerNumber: 4, SpareSlots: 3, Allowance: 0.45f),
        new(LevelDifficultyType.VeryHard, Numbers: 8, RunsPerNumber: 4, SpareSlots: 3, Allowance: 0.35f),
        new(LevelDifficultyType.Epic, Numbers: 10, RunsPerNumber: 4, SpareSlots: 3, Allowance: 0.28f),
        new(LevelDifficultyType.Boss, Numbers: 12, RunsPerNumber: 4, SpareSlots: 3, Allowance: 0.2f),
    ];

    /// <summary>The grade of each week's plain days.</summary>
    private static readonly int[] WeekGrades = [0, 2, 3, 4, 4, 4, 5, 5, 5, 5];

    public Grade Grade => Grades[WeekGrades[Index / Week] + Rhythm[Index % Week]];
    public int Slots => Grade.Numbers + Grade.SpareSlots;
    public bool IsTimed => Index % 3 == 2;

    // Each special coin comes in a week of its own, and later they meet.
    public int HiddenRuns => Index > Week && Index % 4 == 1 ? Grade.Numbers / 2 : 0;
    public int TiedRuns => Index > 2 * Week && Index % 5 < 2 ? Grade.Numbers / 3 : 0;
    public bool HasRainbow => Index > 3 * Week && Index % 6 == 4;
}

/// <summary>A step of difficulty.</summary>
/// <param name="Allowance">The share of the known solution that the limit gives on top of it.</param>
public sealed record Grade(LevelDifficultyType Difficulty, int Numbers, int RunsPerNumber, int SpareSlots, float Allowance);
