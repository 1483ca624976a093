namespace Tarnwick.Game;

/// <summary>The features that are introduced with a preview. The values are stored in the save file.</summary>
public enum FeaturePreviewType
{
    None = 0,
    Bank = 10,
    Calendar = 20,
    WinStreak = 30,
    ShuffleBooster = 50,
    HammerBooster = 51,
    FreeMoveBooster = 52,
    FreeCashBooster = 53,
    UndoBooster = 54,
    ReverseBooster = 55,
    FreeCash = 100,
}
