namespace Tarnwick.Game;

/// <summary>How a rewarded ad ended.</summary>
public enum AdRewardResult
{
    None = 0,
    Success = 10,
    FailedOrCanceled = 20,
    Timeout = 30,
}
