/*
 * Holds the fixed data from which screens are registered and made. A row carries its template as a
 * delegate and does not call it, so reading the table builds no screen; the loaders hand the
 * template on and have it run when a screen is needed. The asset key comes from the type alone,
 * "Screens/Bank" for the bank, so each type must keep to a single row even where two rows draw on
 * the same template class, as Win and RewardOffer do. The loader also stores the row on the
 * finished screen, which keeps its layer and traits at hand there.
 */
namespace Tarnwick.Game;

/// <summary>Every screen of the game, one a line: its type, its template, its layer and its traits.</summary>
internal static class ScreenTable
{
    /// <summary>
    /// Built once, on first use, and shared by its readers. Layer and traits are chosen separately:
    /// Bank is Overlapping yet lies AboveAll, while Settings is Overlapping and AboveHud. A row
    /// that leaves the traits out gets None, so Has answers false for each trait, as with LevelUp.
    /// Traits combine as bits: BuyBoosters has Overlapping | BuiltIn, which is 1 | 4 = 5, so
    /// Has(BuiltIn) tests 5 &amp; 4 = 4 and is true, while Has(Overlaying) tests 5 &amp; 2 = 0 and
    /// is false.
    /// </summary>
    public static IReadOnlyList<ScreenEntry> Entries { get; } =
    [
        // Outcomes
        new(UiScreenType.LevelUp, LevelUpScreenTemplate.Build, UiScreenRenderType.AboveHud),
        new(UiScreenType.WinStreak, WinStreakScreenTemplate.Build, UiScreenRenderType.AboveHud),
        new(UiScreenType.NoMoreMove, NoMoreMoveScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),
        new(UiScreenType.RestartConfirm, RestartConfirmScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),

        // Rewards
        new(UiScreenType.Win, RewardScreenTemplate.BuildWin, UiScreenRenderType.AboveHud),
        new(UiScreenType.RewardOffer, RewardScreenTemplate.BuildOffer, UiScreenRenderType.AboveAll),
        new(UiScreenType.RewardCalendarChest, RewardChestScreenTemplate.BuildCalendar, UiScreenRenderType.AboveAll),
        new(UiScreenType.RewardCoinRaceChest, RewardChestScreenTemplate.BuildRace, UiScreenRenderType.AboveAll),

        // Shop and offers
        new(UiScreenType.FreeCash, FreeCashScreenTemplate.Build, UiScreenRenderType.AboveHud),
        new(UiScreenType.InterstitialShow, InterstitialShowScreenTemplate.Build, UiScreenRenderType.AboveAll),
        new(UiScreenType.DailyRewards, DailyRewardsScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),
        new(UiScreenType.StarterPack, StarterPackOfferScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),
        new(UiScreenType.WelcomePack, WelcomePackScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),
        new(UiScreenType.Bank, BankScreenTemplate.Build, UiScreenRenderType.AboveAll, ScreenTraits.Overlapping),
        new(UiScreenType.PurchaseComplete, PurchaseScreenTemplate.BuildComplete, UiScreenRenderType.AboveAll),
        new(UiScreenType.PurchaseFailed, PurchaseScreenTemplate.BuildFailed, UiScreenRenderType.AboveAll),

        // Boosters and features
        new(UiScreenType.FeaturePreview, FeaturePreviewScreenTemplate.Build, UiScreenRenderType.AboveAll),
        new(UiScreenType.RainbowCoinsFeatureUnlocked, FeatureUnlockedScreenTemplate.Rainbow, UiScreenRenderType.AboveHud),
        new(UiScreenType.HiddenCoinsFeatureUnlocked, FeatureUnlockedScreenTemplate.Hidden, UiScreenRenderType.AboveHud),
        new(UiScreenType.TiedCoinsFeatureUnlocked, FeatureUnlockedScreenTemplate.Tied, UiScreenRenderType.AboveHud),
        new(UiScreenType.FrozenCoinsFeatureUnlocked, FeatureUnlockedScreenTemplate.Frozen, UiScreenRenderType.AboveHud),
        new(UiScreenType.BoxCoinsFeatureUnlocked, FeatureUnlockedScreenTemplate.Box, UiScreenRenderType.AboveHud),
        new(UiScreenType.CurtainFeatureUnlocked, FeatureUnlockedScreenTemplate.Curtain, UiScreenRenderType.AboveHud),
        new(UiScreenType.CageFeatureUnlocked, FeatureUnlockedScreenTemplate.Cage, UiScreenRenderType.AboveHud),
        new(UiScreenType.ShuffleBoosterUnlocked, BoosterUnlockedScreenTemplate.Shuffle, UiScreenRenderType.AboveAll),
        new(UiScreenType.HammerBoosterUnlocked, BoosterUnlockedScreenTemplate.Hammer, UiScreenRenderType.AboveAll),
        new(UiScreenType.FreeMoveBoosterUnlocked, BoosterUnlockedScreenTemplate.FreeMove, UiScreenRenderType.AboveAll),
        new(UiScreenType.ReverseBoosterUnlocked, BoosterUnlockedScreenTemplate.Reverse, UiScreenRenderType.AboveAll),
        new(UiScreenType.BuyBoosters, BuyBoostersScreenTemplate.Build, UiScreenRenderType.AboveHud,
            ScreenTraits.Overlapping | ScreenTraits.BuiltIn),

        // Events and calendar
        new(UiScreenType.Calendar, CalendarScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),
        new(UiScreenType.SingleLevelCompleted, SingleLevelScreenTemplates.Completed, UiScreenRenderType.AboveHud),
        new(UiScreenType.SingleLevelFailByMoves, SingleLevelScreenTemplates.FailByMoves, UiScreenRenderType.AboveHud),
        new(UiScreenType.SingleLevelFailByTime, SingleLevelScreenTemplates.FailByTime, UiScreenRenderType.AboveHud),
        new(UiScreenType.Tournament, TournamentScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),

        // Lives and settings
        new(UiScreenType.LivesScreen, LivesScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),
        new(UiScreenType.NoAds, NoAdsScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),
        new(UiScreenType.Settings, SettingsScreenTemplate.Build, UiScreenRenderType.AboveHud, ScreenTraits.Overlapping),
    ];
}
