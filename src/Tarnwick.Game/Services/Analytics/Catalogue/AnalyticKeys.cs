/*
 * Holds the event texts that analytics receives, so a changed value starts a new event name in the
 * reports, while a constant can be renamed without effect there. Some are whole names, sent as
 * they stand; others are pieces that a sender must complete. GameAnalyticsService itself picks
 * LevelPaused, LevelResumed, BoosterIncome and BoosterOutcome, and takes other names from its
 * callers.
 */
namespace Tarnwick.Game;

/// <summary>Event names, and the stems from which senders build theirs.</summary>
public static class AnalyticKeys
{
    public const string OpenFirst = "open_first";
    public const string OpenAgain = "open_again";
    public const string TimeSpend = "time_spend_g";
    public const string TutorialComplete = "tutor";
    public const string ForcedUpdatedSoftModeShown = "forced_update_soft";
    public const string ForcedUpdatedHardModeShown = "forced_update_hard";
    public const string ForcedUpdatedTryUpdate = "forced_update_try_update";
    public const string MainMenuFirstOpen = "main_menu_first_open";
    public const string MainMenuOpen = "main_menu_open";
    public const string MainMenuHome = "main_menu_home";

    /// <summary>
    /// Short pieces run from here to LevelRestart. LevelPaused and LevelResumed are whole names,
    /// which SendProgressionEvent sends without a level number.
    /// </summary>
    public const string LevelPrefix = "lvl";
    public const string LevelStart = "start";
    public const string LevelWin = "win";
    public const string LevelFail = "fail";
    public const string LevelLeave = "leave";
    public const string LevelRestart = "restart";
    public const string LevelPaused = "level_paused";
    public const string LevelResumed = "level_resumed";
    public const string LevelUpRewardClaim = "level_up_reward_claim";
    public const string LevelUpRewardSkip = "level_up_reward_skip";
    public const string BoardCoinLayout = "board_coin_layout";

    /// <summary>
    /// These three end in an underscore and need a suffix from the sender; the booster names below
    /// them are complete.
    /// </summary>
    public const string ApplyFreeBooster = "apply_free_booster_";
    public const string GetAdsBooster = "get_add_booster_";
    public const string GetPayBooster = "get_pay_booster_";
    public const string BoosterUsed = "booster_used";
    /// <summary>
    /// Sent as a tag event: the booster type is the tag, and the amount and the total are its two
    /// numbers.
    /// </summary>
    public const string BoosterIncome = "booster_income";
    public const string BoosterOutcome = "booster_outcome";
    public const string BuySlot = "buy_slot";
    public const string FreeRentSlot = "free_rent_slot";
    public const string AdsRentSlot = "ads_rent_slot";
    public const string TryGetFreeCash = "try_get_free_cash";
    public const string FreeCashClaim = "free_cash_claim";

    public const string AddOneLife = "add_one_life";
    public const string RefillLives = "refill_lives";
    public const string ApplyInfinityLives = "apply_infinity_lives";

    public const string RaceEventStart = "race_event_start";
    public const string AdsRaceEventStart = "ads_race_event_start";
    public const string RaceEventEnd = "race_event_end";
    public const string AdsRaceEventEnd = "ads_race_event_end";
    public const string RaceEventSkip = "race_event_skip";
    public const string CalendarLevelsComplete = "calendar_levels_complete";

    public const string Shop = "shop";
    public const string BuyShopItem = "buy_shop_item";
    public const string IapOffer = "iap_offer";
    public const string IapAttempt = "iap_attempt";
    public const string IapResult = "iap_result";
    /// <summary>
    /// The error names share the prefix c_iap_, which keeps them apart from iap_result and the
    /// other purchase names.
    /// </summary>
    public const string IapError = "c_iap_error";
    public const string IapPurchaseError = "c_iap_purchase_error";
    public const string IapConfirmError = "c_iap_confirm_error";
    public const string IapNonConfirmedError = "c_iap_get_nonconfirmed_error";
    public const string IapRestoreError = "c_iap_restore_error";
}
