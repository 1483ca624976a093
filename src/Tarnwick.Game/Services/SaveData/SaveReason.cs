/*
 * Labels saves with explicit numbers, spaced so that a reason can be added between others without
 * renumbering them.
 */
namespace Tarnwick.Game;

/// <summary>Why a save was asked for; it only labels the log line.</summary>
public enum SaveReason
{
    /// <summary>
    /// Also the value that a request carries when its Reason was left unset.
    /// </summary>
    Unknown = 0,
    Suspend = 10,
    Narrative = 20,
    Deal = 30,
    Merge = 40,
    CoinsOfferApplied = 45,
    NewBoard = 50,
    Win = 60,
    Fail = 65,
    BoosterUsed = 70,
    SwitchToMainMenu = 80,
    SwitchToMainGameplay = 90,
    SwitchToSingleLevel = 100,
    MainMenuEntered = 150,
    Lives = 200,
    CalendarUnlocked = 300,
    WinStreakUnlocked = 310,
    RewardClaimed = 400,
    DailyRewardClaimed = 410,
    LeaderboardReward = 420,
    WinStreakReward = 430,
    MainGameplayAnalyticSend = 500,
    Purchase = 900,
    NonConfirmed = 901,
    EditorOnly = 10000,
}
