namespace Tarnwick.Publisher;

/// <summary>The banner, interstitials and rewarded ads.</summary>
public interface IAds
{
    /// <summary>The ad-free state: no banner and no interstitials. Rewarded ads stay, since the player asks for those.</summary>
    bool IsPremium { get; }

    void EnablePremium();

    void ShowBanner();

    void HideBanner();

    bool IsInterstitialAvailable(string placement);

    /// <summary>True when the ad has started; only then does <paramref name="closed"/> follow.</summary>
    bool ShowInterstitial(string placement, Action closed);

    bool IsRewardedAvailable(string placement);

    /// <param name="closed">Always follows, with true for an ad that was watched to its end.</param>
    void ShowRewarded(string placement, Action<bool> closed);
}
