namespace Tarnwick.Game;

/// <summary>The daily rewards' part of the profile.</summary>
public sealed class DailyRewardSaveContent
{
    /// <summary>-1 while nothing of today's track has been claimed.</summary>
    public int LastClaimedRewardIndex = -1;
    public DateTime? LastResetDateUtc;

    /// <summary>Null while the timed reward is ready.</summary>
    public DateTime? NextAvailableRewardByTimeUtc;
}
