/*
 * Names the keys by which code asks RewardsLookup for a payout. The lookup compares them exactly,
 * case included, so each text must equal an id in the reward table. A text that matches no entry
 * raises no error: ApplyReward grants nothing, RegisterReward queues no chest and
 * GetFirstResourceValue gives 0.
 */
namespace Tarnwick.Game;

/// <summary>The ids that every variant of <see cref="RewardsLookup"/> has a container for.</summary>
public static class RewardId
{
    public const string Start = "start";
    public const string LevelUp = "level_up";
    public const string Win = "win";
    public const string AfterInter = "after_inter";

    /// <summary>
    /// The number is part of the key and nothing falls back from one key to another, so an entry
    /// for "bank_soft_1" pays nothing for "bank_soft_2".
    /// </summary>
    public const string BankSoft1 = "bank_soft_1";
    public const string BankSoft2 = "bank_soft_2";
    public const string BankSoft3 = "bank_soft_3";
    public const string BankSoft4 = "bank_soft_4";
    public const string BankSoft5 = "bank_soft_5";
    public const string BankSoft6 = "bank_soft_6";
    public const string BankSmallPack = "bank_small_pack";
    public const string BankMediumPack = "bank_medium_pack";
    public const string EliteBundle = "elite_bundle";
    public const string RoyalBundle = "royal_bundle";
    public const string TycoonBundle = "tycoon_bundle";

    public const string RevivePack = "revive_pack";
    public const string WelcomePack = "welcome_pack";
    public const string PickOne1 = "pick_one_1";
    public const string PickOne2 = "pick_one_2";
    public const string PickOne3 = "pick_one_3";
    public const string PickOneAll = "pick_one_all";

    public const string CalendarReward1 = "calendar_reward_1";
    public const string CalendarReward2 = "calendar_reward_2";
    public const string CalendarReward3 = "calendar_reward_3";
    public const string CalendarReward4 = "calendar_reward_4";
    public const string RacePlace1 = "race_place_1";
    public const string RacePlace2 = "race_place_2";
    public const string RacePlace3 = "race_place_3";
}
