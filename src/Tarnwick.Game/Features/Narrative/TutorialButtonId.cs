namespace Tarnwick.Game;

/// <summary>The buttons that the tutorial can point at.</summary>
public enum TutorialButtonId
{
    None = 0,
    Merge = 1,
    Deal = 2,
    AB_Deal = 1000,
}
