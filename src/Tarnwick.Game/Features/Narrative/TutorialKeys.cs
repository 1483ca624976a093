/*
 * Supplies constant step names for the tutorial: a collect step and a merge step for each of tiers
 * 1 to 3, then the deal and the win streak.
 */
namespace Tarnwick.Game;

/// <summary>The tutorial's steps, as analytics names them.</summary>
public static class TutorialKeys
{
    public const string None = "";
    public const string CollectTier1 = "collect_tier1";
    public const string MergeTier1 = "merge_tier1";
    public const string CollectTier2 = "collect_tier2";
    public const string MergeTier2 = "merge_tier2";
    public const string CollectTier3 = "collect_tier3";
    public const string MergeTier3 = "merge_tier3";
    public const string Deal = "deal";
    public const string WinStreak = "win_streak";
}
