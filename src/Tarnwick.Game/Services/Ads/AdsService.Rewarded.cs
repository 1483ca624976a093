namespace Tarnwick.Game;

public sealed partial class AdsService
{
    private const string AnyPlacement = "";

    private RewardedAdsLimitConfig rewardedAdsLimitConfig = new();
    private float checkAdsAvailableCooldown;
    private bool isRewardedShown;

    /// <summary>A rewarded ad is available, where none was before.</summary>
    public event Action? OnRewardedAdLoaded;

    /// <summary>Raised after the callback of whoever asked for the ad.</summary>
    public event Action<AdRewardResult>? RewardCompleted;

    /// <summary>The count of ads in the current window has changed.</summary>
    public event Action? OnRewardedLimitedUpdated;

    /// <summary>Seconds between two polls while an ad is available.</summary>
    public float RefreshAdsInterval { get; init; } = 60;

    /// <summary>Seconds between two polls while none is.</summary>
    public float RefreshAdsWithoutInternet { get; init; } = 5;

    /// <summary>The answer of the last poll.</summary>
    public bool IsRewardAdsAvailable { get; private set; }

    /// <summary>Until the limit's window ends; zero while none runs.</summary>
    public TimeSpan ResetAdsLimitedTimeSpan { get; private set; }

    public bool IsRewardedAdsLimitEnabled => rewardedAdsLimitConfig.IsEnabled;

    public int RewardAdsLimitedCount => rewardedAdsLimitConfig.MaxRewardedAdsPerTime;

    public bool IsRewardedAdsLimitAvailable => !IsRewardedAdsLimitEnabled || saveData.RewardedAdsShownCount < RewardAdsLimitedCount;

    public bool IsRewardedAdsAtLevelAvailable =>
        !IsRewardedAdsLimitEnabled || saveData.PlayerLevel >= rewardedAdsLimitConfig.RewardedAdsStartAtLevel;

    public bool AllRewardedLimitedAvailable => IsRewardedAdsLimitAvailable && IsRewardedAdsAtLevelAvailable;

    /// <summary>The limit is not checked here: it decides whether an ad is offered, and an offer once made is kept.</summary>
    /// <param name="onRewardCompleted">Gets true only for an ad that was watched to its end.</param>
    public void ShowRewarded(string place, Action<bool>? onRewardCompleted)
    {
        if (IsAnyAdInProgress || !PollRewarded(place))
        {
            onRewardCompleted?.Invoke(false);
            return;
        }

        uiService.DisableInput(this, InputBlockType.All);
        isRewardedShown = true;
        PauseGame(true);
        try
        {
            Murrel.Ads.ShowRewarded(place, isWatched => CompleteRewarded(isWatched, onRewardCompleted));
        }
        catch (Exception exception)
        {
            Log.Error($"[Ads] Error while showing rewarded ad: {exception.Message}");
            CompleteRewarded(isWatched: false, onRewardCompleted);
        }
    }

    private void CompleteRewarded(bool isWatched, Action<bool>? onRewardCompleted)
    {
        PauseGame(false);
        isRewardedShown = false;
        uiService.EnableInput(this, InputBlockType.All);
        if (isWatched && IsRewardedAdsLimitAvailable)
            CountRewarded();
        if (onRewardCompleted is null)
            return;

        onRewardCompleted(isWatched);
        RewardCompleted?.Invoke(isWatched ? AdRewardResult.Success : AdRewardResult.FailedOrCanceled);
    }

    private void CountRewarded()
    {
        if (saveData.RewardedAdsShownCount == 0)
            saveData.RewardedAdsFirstShownTime = GameTime.UtcNow;
        saveData.RewardedAdsShownCount++;
        OnRewardedLimitedUpdated?.Invoke();
    }

    private void ResetRewardedLimitIfDue()
    {
        if (!IsRewardedAdsLimitEnabled || saveData.RewardedAdsFirstShownTime is not { } windowStart)
            return;

        var window = TimeSpan.FromSeconds(rewardedAdsLimitConfig.RewardedAdsTimeWindowInSeconds);
        ResetAdsLimitedTimeSpan = window - (GameTime.UtcNow - windowStart);
        if (ResetAdsLimitedTimeSpan > TimeSpan.Zero)
            return;

        ResetAdsLimitedTimeSpan = TimeSpan.Zero;
        saveData.RewardedAdsFirstShownTime = null;
        saveData.RewardedAdsShownCount = 0;
        OnRewardedLimitedUpdated?.Invoke();
    }

    private void PollRewardedIfDue()
    {
        checkAdsAvailableCooldown -= Time.Delta;
        if (checkAdsAvailableCooldown <= 0)
            PollRewarded(AnyPlacement);
    }

    private bool PollRewarded(string placement)
    {
        var wasAvailable = IsRewardAdsAvailable;
        IsRewardAdsAvailable = Murrel.Ads.IsRewardedAvailable(placement);
        if (IsRewardAdsAvailable && !wasAvailable)
            OnRewardedAdLoaded?.Invoke();
        checkAdsAvailableCooldown = IsRewardAdsAvailable ? RefreshAdsInterval : RefreshAdsWithoutInternet;
        return IsRewardAdsAvailable;
    }
}
