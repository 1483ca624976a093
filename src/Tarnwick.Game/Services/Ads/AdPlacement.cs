/*
 * Keeps the placement names in one place, so that the check for an ad and the call that shows it
 * use the same text. AdsService passes them to Murrel.Ads unchanged, so a changed spelling asks
 * for a different placement.
 */
namespace Tarnwick.Game;

/// <summary>The places at which the game shows an ad, by the names that the publisher knows.</summary>
public static class AdPlacement
{
    /// <summary>
    /// The remote switch IsAdsAfterDealEnabled decides between this and AfterDeal: off allows this
    /// one during play, on allows the other.
    /// </summary>
    public const string Gameplay = "ad_interstitial_gameplay";
    public const string AfterDeal = "ad_interstitial_afterdeal";
    public const string LevelUp = "ad_interstitial_levelup";
    public const string Restart = "ad_interstitial_restart";
    public const string GoToMainMenu = "ad_interstitial_gotomainmenu";

    public const string GetX2Reward = "ad_rewarded_getX2Reward";
    public const string GetBooster = "ad_rewarded_booster";
    public const string GetLife = "ad_rewarded_life";
    public const string Shuffle = "ad_rewarded_shuffle";
    public const string CoinOffer = "ad_rewarded_coinOffer";
    public const string FreeCash = "ad_rewarded_freeCash";
    public const string DailyRewards = "ad_rewarded_dailyRewards";
    public const string StartRace = "ad_rewarded_startRace";
    public const string StartCalendarLevel = "ad_rewarded_start_calendar_lvl";
    public const string RestartCalendarLevel = "ad_rewarded_restart_calendar_lvl";
    public const string CalendarAddMoves = "ad_rewarded_calendar_add_moves";
    public const string CalendarAddTime = "ad_rewarded_calendar_add_time";
}
