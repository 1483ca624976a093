namespace Tarnwick.Game;

public sealed partial class AdsService
{
    private const float LeadInSeconds = 1;

    private float interstitialCooldownAfterPause;
    private float interstitialCooldownAfterMainMenu;
    private bool isInterstitialShown;

    /// <summary>Stops the game's time for an interstitial, and tells whether one started.</summary>
    /// <param name="action">Runs when the ad closes, or at once when there is no ad to show.</param>
    public bool ShowInterstitial(string placement, Action? action = null)
    {
        if (IsInterstitialAvailable(placement))
            return StartInterstitial(placement, action);

        action?.Invoke();
        return false;
    }

    /// <summary>Where the remote configuration ties interstitials to deals, they pay a little gold for the trouble.</summary>
    public void ShowInterstitialAfterDeal()
    {
        if (MurrelGameConfig.Current.IsAdsAfterDealEnabled && IsInterstitialAvailable(AdPlacement.AfterDeal))
            AnnounceInterstitial(AdPlacement.AfterDeal, RewardId.AfterInter);
    }

    public void UpdateAdsAfterMainMenu() => interstitialCooldownAfterMainMenu = MurrelGameConfig.Current.InterstitialAfterMM;

    private bool IsInterstitialAvailable(string placement) =>
        saveData.PlayerLevel >= MurrelGameConfig.Current.InterstitialAfterPlayerLevel && Murrel.Ads.IsInterstitialAvailable(placement);

    private void CountDownInterstitialCooldowns()
    {
        interstitialCooldownAfterPause = MathF.Max(0, interstitialCooldownAfterPause - Time.Delta);
        interstitialCooldownAfterMainMenu = MathF.Max(0, interstitialCooldownAfterMainMenu - Time.Delta);
    }

    private bool CanInterruptGameplay() =>
        !MurrelGameConfig.Current.IsAdsAfterDealEnabled
        && !IsAdsRemoved
        && IsInterstitialAvailable(AdPlacement.Gameplay)
        && interstitialCooldownAfterPause <= 0
        && interstitialCooldownAfterMainMenu <= 0
        && runtimeData is { GameMode: GameMode.MainGameplay, GameplayState: GameplayState.Gameplay, NextGameplayState: GameplayState.None }
        && !runtimeData.Gameplay.IsLevelUpInProgress
        && uiService.ActiveScreens.Count == 0;

    // A notice comes first, so that a tap meant for the board does not land on the ad.
    private void AnnounceInterstitial(string placement, string? rewardId = null)
    {
        uiService.DisableInput(this, InputBlockType.All);
        uiService.ShowScreen(UiScreenType.InterstitialShow, true);
        isInterstitialShown = true;
        Tween.Delay(LeadInSeconds, () =>
        {
            // The ad can be lost during the notice, and then it pays nothing.
            isInterstitialShown = IsInterstitialAvailable(placement) && StartInterstitial(placement, PayAndHideNotice);
            if (!isInterstitialShown)
                HideNotice();
            uiService.EnableInput(this, InputBlockType.All);
        }, this);

        void PayAndHideNotice()
        {
            if (rewardId is not null)
                Shared<RewardsService>.Get().ApplyReward(rewardId);
            HideNotice();
        }

        void HideNotice() => uiService.HideScreen(UiScreenType.InterstitialShow, false);
    }

    private bool StartInterstitial(string placement, Action? onClosed)
    {
        isInterstitialShown = Murrel.Ads.ShowInterstitial(placement, () =>
        {
            PauseGame(false);
            try
            {
                onClosed?.Invoke();
            }
            finally
            {
                isInterstitialShown = false;
            }
        });
        if (isInterstitialShown)
            PauseGame(true);
        return isInterstitialShown;
    }
}
