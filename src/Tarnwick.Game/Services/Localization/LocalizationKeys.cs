/*
 * Gives code fixed names for the keys of the text tables, so that a key is spelled in one place.
 * The value, not the constant's name, is what gets looked up, and the two can differ. A key
 * without a text is shown as it is, so a misspelled value appears on screen instead of failing.
 * The two bracketed values are markers; DontChange is also the default argument of the label
 * constructors, so it has to stay a constant.
 */
namespace Tarnwick.Game;

/// <summary>The text keys that code uses by name.</summary>
public static class LocalizationKeys
{
    /// <summary>Gives an empty text.</summary>
    public const string Empty = "[empty]";

    /// <summary>A label with this key keeps the text that code gave it.</summary>
    public const string DontChange = "[dont_change]";

    public const string Free = "ui_free";
    public const string GetX = "ui_get_x";
    public const string AdFailed = "ad_failed";
    public const string AdNotNow = "ad_not_now";
    public const string NoAdsTitle = "shop_no_ads";
    public const string OfferDiscountLabel = "offer_discount";

    /// <summary>
    /// Stands in for the digits when half a second or less is left, negative spans included. At 0.6
    /// seconds the countdown still rounds up to one minute.
    /// </summary>
    public const string TimerEnding = "timer_ending";

    public const string LevelNumber = "game_level_number";
    public const string Deal = "game_deal";
    public const string EndLevel = "game_end_level";
    public const string NotEnoughSpace = "level_flow_not_enough_space";
    public const string MaxLives = "game_max_lives";
    public const string GameNeedMoreGems = "game_need_more_gems";
    public const string RentSlotCannotMove = "game_rent_slot_cannot_move";
    public const string AdsLimitedHint = "ads_limited_hint";
    /// <summary>
    /// The values of this pair start with "game_", not "event_", so search the texts by value.
    /// </summary>
    public const string EventStart = "game_start";
    public const string EventFinished = "game_finished";
    public const string LevelFlowPlayOn = "level_flow_play_on";
    public const string LevelFlowRefill = "level_flow_refill";
    public const string DailyReset = "daily_reset";

    public const string CoinRaceTarget = "coin_race_other_players";
    public const string CoinRaceYouWon = "coin_race_you_won";
    public const string CoinRaceOtherPlayerWon = "coin_race_won_by_player";
    public const string CoinRaceFinished = "coin_race_finished";

    public const string CalendarPlayDay = "calendar_play_day_n";
    public const string CalendarLevelCompleted = "calendar_level_completed";
    public const string CalendarAddMoves = "calendar_add_more_moves";
    public const string CalendarAddTime = "calendar_add_more_time";
    public const string CalendarMoves = "calendar_moves";
    public const string CalendarTime = "calendar_time";
    public const string TimeIsUp = "calendar_time_is_up";
    public const string CalendarOutOfMoves = "calendar_out_of_moves";
    public const string CalendarAdsTimer = "calendar_ads_timer";
    public const string CalendarPlayOn = "calendar_play_on";

    public const string LevelFailed = "level_flow_level_failed";
    /// <summary>
    /// The suffix is part of the key, and the text must be stored under the same spelling.
    /// </summary>
    public const string LevelOutOfSpace = "level_flow_out_of_space_v2";
    public const string LevelOutOfSpaceWithBooster = "level_flow_out_of_space_with_booster";
    public const string WinStreakName = "win_streak_name";
    public const string WinStreakShortName = "win_streak_short_name";
    public const string WinStreakScreenDescription = "win_streak_screen_description";
    public const string LoseWinStreak = "win_streak_lose_win_streak";
    public const string LoseWinStreakAndReward = "win_streak_lose_win_streak_and_reward";

    /// <summary>
    /// Each of these lists is built once and shared by its readers. This one has three entries, so
    /// its valid indexes are 0 to 2.
    /// </summary>
    public static IReadOnlyList<string> GameSimpleMergeAnnouncers { get; } = ["anons_01", "anons_02", "anons_03"];
    /// <summary>
    /// This list and the three after it have a single entry, so 0 is their only valid index.
    /// </summary>
    public static IReadOnlyList<string> GameDoubleMerge { get; } = ["anons_combo_x2"];
    public static IReadOnlyList<string> GameTripleMerge { get; } = ["anons_combo_x3"];
    public static IReadOnlyList<string> GameAmazingMerge { get; } = ["anons_amazing_x"];
    public static IReadOnlyList<string> GameWinStreakMerge { get; } = ["win_streak_x"];
    /// <summary>
    /// Four entries, with valid indexes 0 to 3; code that picks by the list's count keeps working
    /// when a title is added.
    /// </summary>
    public static IReadOnlyList<string> CalendarCompleteTitles { get; } =
        ["calendar_won_title_01", "calendar_won_title_02", "calendar_won_title_03", "calendar_won_title_04"];
}
