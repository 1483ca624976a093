/*
 * Identifies shop items in the owned list, the countdown times and ShopService's lookup, so
 * changing a number would detach what players have stored. A bundle and its NoAds variant are
 * owned separately.
 */
namespace Tarnwick.Game;

/// <summary>Everything that the shop sells. The values are stored in the settings file.</summary>
public enum ShopItemType
{
    None = 0,
    SoftCurrency1 = 1,
    SoftCurrency2 = 2,
    SoftCurrency3 = 3,
    SoftCurrency4 = 4,
    SoftCurrency5 = 5,
    SoftCurrency6 = 6,
    NoAds = 100,
    SmallBundle = 101,
    MediumBundle = 102,
    EliteBundle = 103,
    RoyalBundle = 104,
    TycoonBundle = 105,
    SmallBundleNoAds = 110,
    MediumBundleNoAds = 111,
    EliteBundleNoAds = 112,
    RoyalBundleNoAds = 113,
    TycoonBundleNoAds = 114,
    PickOneBundle1 = 150,
    PickOneBundle2 = 151,
    PickOneBundle3 = 152,
    PickOneBundleAll = 153,
    WelcomeBundle = 160,
    CalendarLevels = 200,
    ReviveBundle = 300,
}
