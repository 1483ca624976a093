/*
 * Sets up the state that banners, interstitials and rewarded ads share, and drives them from frame
 * to frame. Init must run first, since it fetches the services that the rest reads. After that
 * OnFrame ends a finished reward window, counts down the cooldowns, polls for rewarded ads and may
 * announce an interstitial, in that order. An ad in progress halts these steps, and PauseGame
 * stops the game's time.
 */
namespace Tarnwick.Game;

/// <summary>Every ad that the game shows: when one may interrupt, what it pays, and where the banner has room.</summary>
public sealed partial class AdsService : SceneComponent
{
    private SaveData saveData = null!;
    private RuntimeData runtimeData = null!;
    private UiService uiService = null!;

    public bool IsInited { get; private set; }

    public bool IsAdsRemoved { get; private set; }

    /// <summary>Also true during the notice that leads in to an interstitial.</summary>
    public bool IsAnyAdInProgress => IsInited && (isRewardedShown || isInterstitialShown);

    public void Init()
    {
        if (IsInited)
            return;

        saveData = Shared<SaveData>.Get();
        runtimeData = Shared<RuntimeData>.Get();
        uiService = Shared<UiService>.Get();
        uiService.OnScreenPreShow += HideBannerFor;
        uiService.OnScreenHide += RestoreBannerAfter;
        Shared<GameController>.Get().CoverChanged += FollowCover;

        // Missing or unreadable text gives a config with IsEnabled false, so no limit applies.
        rewardedAdsLimitConfig = RewardedAdsLimitConfig.Parse(MurrelGameConfig.Current.RewardedAdsLimitConfig) ?? new();
        ResetRewardedLimitIfDue();

        IsAdsRemoved = Murrel.Ads.IsPremium;
        TryShowBanner();
        CollectBannerLayouts();

        IsRewardAdsAvailable = Murrel.Ads.IsRewardedAvailable(AnyPlacement);
        if (IsRewardAdsAvailable)
            OnRewardedAdLoaded?.Invoke();
        IsInited = true;
    }

    public void Shutdown() => IsInited = false;

    public void SetAdsRemoved(bool isRemoved)
    {
        if (isRemoved)
            Murrel.Ads.EnablePremium();
        // UpdateSize shifts the panels from where they are, so a repeated call must stop here or
        // they would move twice.
        if (IsAdsRemoved == isRemoved)
            return;

        IsAdsRemoved = isRemoved;
        foreach (var layout in bannerLayouts)
            layout.UpdateSize(isRemoved);
        // HideBanner would do nothing here, as IsAdsRemoved is already set.
        if (isRemoved)
            SetBannerShown(false);
    }

    public void PauseGame(bool isPaused) => Time.Scale = isPaused ? 0 : 1;

    protected override void OnFrame()
    {
        if (!IsInited || runtimeData.GameMode is GameMode.None or GameMode.Switching || IsAnyAdInProgress)
            return;

        ResetRewardedLimitIfDue();
        CountDownInterstitialCooldowns();
        PollRewardedIfDue();
        if (CanInterruptGameplay())
            AnnounceInterstitial(AdPlacement.Gameplay);
    }

    // Nobody likes to come back to an ad.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            interstitialCooldownAfterPause = MurrelGameConfig.Current.InterstitialAfterPause;
    }
}
