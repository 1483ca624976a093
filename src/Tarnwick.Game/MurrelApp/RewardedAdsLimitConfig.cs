using System.Text.Json;

namespace Tarnwick.Game;

/// <summary>How many rewarded ads a player is offered, and from which level on. It travels as text in the remote configuration.</summary>
public sealed class RewardedAdsLimitConfig
{
    public bool IsEnabled { get; init; }
    public int MaxRewardedAdsPerTime { get; init; }

    /// <summary>Counted from the first ad of the window.</summary>
    public int RewardedAdsTimeWindowInSeconds { get; init; }

    public int RewardedAdsStartAtLevel { get; init; }

    /// <summary>Null when the text holds no record.</summary>
    public static RewardedAdsLimitConfig? Parse(string? text)
    {
        if (text is null or "" or "{}" or "[]")
            return null;

        try
        {
            return Json.Read<RewardedAdsLimitConfig>(text);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Failed to load Rewarded Ads Config: {exception.Message}");
            return null;
        }
    }
}
