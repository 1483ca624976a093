namespace Tarnwick.Publisher;

/// <summary>Stand-in ads. The game keeps no pause between two interstitials, so the pacing is done here.</summary>
internal sealed class OfflineAds(PublisherSettings settings, DeviceRecord device, Overlays overlays) : IAds
{
    /// <summary>
    /// Starts at creation, so the first interstitial waits too: created at 100 with an interval of
    /// 60, it is available from 160.
    /// </summary>
    private float quietSince = Time.Real;
    private bool isShowing;

    public bool IsPremium => device.IsPremium;

    private bool HasAds => settings is { IsOnline: true, AreAdsAvailable: true };

    public void EnablePremium()
    {
        device.IsPremium = true;
        device.TrySave();
        HideBanner();
    }

    public void ShowBanner() => overlays.SetBannerShown(HasAds && !IsPremium);

    public void HideBanner() => overlays.SetBannerShown(false);

    public bool IsInterstitialAvailable(string placement) =>
        HasAds && !isShowing && !IsPremium && Time.Real - quietSince >= settings.InterstitialIntervalSeconds;

    public bool ShowInterstitial(string placement, Action closed)
    {
        if (!IsInterstitialAvailable(placement))
            return false;

        Show(AdKind.Interstitial, placement, _ =>
        {
            // The pause counts from the ad's close, and rewarded ads do not restart it.
            quietSince = Time.Real;
            closed();
        });
        return true;
    }

    public bool IsRewardedAvailable(string placement) => HasAds && !isShowing;

    public void ShowRewarded(string placement, Action<bool> closed)
    {
        if (IsRewardedAvailable(placement))
            Show(AdKind.Rewarded, placement, closed);
        else
            App.NextFrame(() => closed(false));
    }

    private void Show(AdKind kind, string placement, Action<bool> closed)
    {
        Log.Info($"[Murrel] Showing a stand-in ad at {placement}");
        // The frame's wait lets isShowing be set below before this clears it, even if the overlay
        // answers at once.
        overlays.ShowAd(kind, isWatched => App.NextFrame(() =>
        {
            // Cleared first, so that the callback can already start a rewarded ad.
            isShowing = false;
            closed(isWatched);
        }));
        isShowing = true;
    }
}
