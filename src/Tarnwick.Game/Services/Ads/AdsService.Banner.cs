namespace Tarnwick.Game;

public sealed partial class AdsService
{
    private const int LastLevelWithoutBanner = 3;

    private readonly List<BannerLayout> bannerLayouts = [];
    private readonly HashSet<UiScreenType> bannerBlockingScreens = [];

    // What the rules last asked of the banner, which a switch's cover holds back until it has gone.
    private bool isBannerWanted;
    private bool isUnderCover;

    public bool IsBannerAvailable => saveData.PlayerLevel > LastLevelWithoutBanner;

    /// <summary>It comes back when the next screen that has no room for it closes, or the level-up screen does.</summary>
    public void HideBanner()
    {
        if (!IsAdsRemoved)
            SetBannerShown(false);
    }

    private static bool BlocksBanner(UiScreenType screen) => screen
        is UiScreenType.Win or UiScreenType.NoMoreMove
        or UiScreenType.RewardCalendarChest or UiScreenType.RewardCoinRaceChest or UiScreenType.RewardOffer
        or UiScreenType.Bank or UiScreenType.NoAds or UiScreenType.StarterPack or UiScreenType.WelcomePack;

    private void TryShowBanner()
    {
        if (!IsAdsRemoved && IsBannerAvailable && bannerBlockingScreens.Count == 0)
            SetBannerShown(true);
    }

    private void SetBannerShown(bool isShown)
    {
        isBannerWanted = isShown;
        if (isShown && !isUnderCover)
            Murrel.Ads.ShowBanner();
        else
            Murrel.Ads.HideBanner();
    }

    // The banner lies over all that the game draws, so it would stand alone on the dark cover of a switch: it goes while the
    // cover comes, and is back as the rules left it once the new mode is in sight.
    private void FollowCover(bool isCovered)
    {
        isUnderCover = isCovered;
        SetBannerShown(isBannerWanted);
    }

    private void HideBannerFor(UiScreenType screen)
    {
        if (!BlocksBanner(screen))
            return;

        bannerBlockingScreens.Add(screen);
        HideBanner();
    }

    private void RestoreBannerAfter(UiScreenType screen)
    {
        bannerBlockingScreens.Remove(screen);
        if (BlocksBanner(screen) || screen == UiScreenType.LevelUp)
            TryShowBanner();
    }

    // The room is made from the first level on, so that the HUD does not jump when the banner arrives.
    private void CollectBannerLayouts()
    {
        if (bannerLayouts.Count > 0)
            return;

        bannerLayouts.AddRange(Shared<HudService>.Get().Object.FindAllInTree<BannerLayout>(includeInactive: true));
        foreach (var layout in bannerLayouts)
            layout.InitSize(IsAdsRemoved);
    }
}
