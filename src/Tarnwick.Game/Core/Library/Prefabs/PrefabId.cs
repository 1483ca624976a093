/*
 * Names the numbers by which templates are registered, pooled and produced, and turns a number
 * back into its constant's name for messages and pool names. PrefabsLookup walks the numbered coin
 * ranges by arithmetic, so there the order and spacing of the values matter as well as their being
 * distinct. The name table is read from the public fields by reflection, so a new constant appears
 * in it without further work.
 */
namespace Tarnwick.Game;

/// <summary>The ids of the templates that the factory produces. Tuning files store these numbers.</summary>
public static class PrefabId
{
    /// <summary>
    /// TryProduce returns null for this id. It is also the default of an int, so an id that was
    /// never set means no template.
    /// </summary>
    public const int None = 0;
    public const int TempSoundSource = 1;
    public const int DebugPoint1 = 10;
    public const int DebugPoint2 = 11;
    public const int DebugPoint3 = 12;
    public const int LevelBounds = 20;

    public const int Board = 100;
    public const int BoardWoodDark = 102;
    public const int BoardWoodDark2 = 103;
    public const int BoardGray = 104;
    public const int BoardBlue = 105;

    public const int UiTutorialFinger = 500;
    public const int WorldUiTutorialFinger = 511;
    public const int WorldUiTutorialFingerAdditional = 512;

    /// <summary>
    /// Coin1 to Coin15 must stay evenly spaced, because PrefabsLookup takes Coin2 - Coin1 as the
    /// step and derives the coin's number from the id: 2070 gives (2070 - 2000) / 10 + 1 = 8.
    /// Moving Coin2 alone would change the step for the whole range.
    /// </summary>
    public const int Coin1 = 2000;
    public const int Coin2 = 2010;
    public const int Coin3 = 2020;
    public const int Coin4 = 2030;
    public const int Coin5 = 2040;
    public const int Coin6 = 2050;
    public const int Coin7 = 2060;
    public const int Coin8 = 2070;
    public const int Coin9 = 2080;
    public const int Coin10 = 2090;
    public const int Coin11 = 2100;
    public const int Coin12 = 2110;
    public const int Coin13 = 2120;
    public const int Coin14 = 2130;
    public const int Coin15 = 2140;
    /// <summary>
    /// Continues the spacing of ten but lies past Coin15, where the numbered loop ends, so it is
    /// registered by itself.
    /// </summary>
    public const int CoinRainbow = 2150;
    public const int CoinHidden1 = 2160;
    public const int CoinHidden2 = 2161;

    /// <summary>
    /// CoinM1 to CoinM14 must be consecutive, since they are registered with a step of 1. The next
    /// number, 2214, is taken by CoinRainbowM, so the range cannot grow upwards without a clash.
    /// </summary>
    public const int CoinM1 = 2200;
    public const int CoinM2 = 2201;
    public const int CoinM3 = 2202;
    public const int CoinM4 = 2203;
    public const int CoinM5 = 2204;
    public const int CoinM6 = 2205;
    public const int CoinM7 = 2206;
    public const int CoinM8 = 2207;
    public const int CoinM9 = 2208;
    public const int CoinM10 = 2209;
    public const int CoinM11 = 2210;
    public const int CoinM12 = 2211;
    public const int CoinM13 = 2212;
    public const int CoinM14 = 2213;
    public const int CoinRainbowM = 2214;
    public const int CoinHidden1M = 2215;
    public const int CoinHidden2M = 2216;
    public const int CoinKeyM = 2217;

    public const int CoinsOffer = 3000;
    public const int Rope2 = 3010;
    public const int Rope3 = 3011;
    public const int Rope4 = 3012;
    public const int FrozenCoins = 3020;
    /// <summary>
    /// Box ids do not follow the box size: 3 is 3030, 2 is 3031 and 4 is 3032. Choose the constant
    /// by name rather than adding a size to a base.
    /// </summary>
    public const int Box3 = 3030;
    public const int Box2 = 3031;
    public const int Box4 = 3032;
    public const int Curtain4 = 3040;
    public const int Curtain5 = 3041;
    public const int Curtain10 = 3042;
    public const int Cage3 = 3052;
    public const int Cage4 = 3053;
    public const int Cage5 = 3054;

    public const int HammerVisual = 4000;

    /// <summary>
    /// Another consecutive range: 4513 gives 4513 - 4500 + 1 = 14.
    /// </summary>
    public const int CoinMainMenu1 = 4500;
    public const int CoinMainMenu2 = 4501;
    public const int CoinMainMenu3 = 4502;
    public const int CoinMainMenu4 = 4503;
    public const int CoinMainMenu5 = 4504;
    public const int CoinMainMenu6 = 4505;
    public const int CoinMainMenu7 = 4506;
    public const int CoinMainMenu8 = 4507;
    public const int CoinMainMenu9 = 4508;
    public const int CoinMainMenu10 = 4509;
    public const int CoinMainMenu11 = 4510;
    public const int CoinMainMenu12 = 4511;
    public const int CoinMainMenu13 = 4512;
    public const int CoinMainMenu14 = 4513;

    public const int PopupText = 5000;
    public const int CoinTiersProgressUiPanel = 5100;
    public const int AdsWithTimerUiPanel = 5110;
    public const int HiddenCoinsUiIndicator = 5120;

    public const int VfxConfetti = 6000;
    public const int VfxSingleConfetti = 6010;
    public const int VfxWinStreakPointFill1 = 6020;
    public const int VfxWinStreakPointFill2 = 6030;
    public const int VfxWinStreakBeforeLast = 6050;
    public const int VfxWinStreakReward = 6060;

    public const int VfxMergeCoins = 6100;
    public const int VfxReplaceCoins = 6110;
    public const int VfxFrostExplosion = 6120;
    public const int VfxOpenSlot = 6130;
    public const int VfxOpenRentSlot = 6140;
    public const int VfxCompleteSlot = 6145;
    public const int VfxFrozenHit = 6150;
    public const int VfxHammerHit = 6160;
    public const int VfxDestroyCoin = 6170;
    public const int VfxDestroyCoinOnCompleteSlot = 6180;

    public const int VfxCoinTrail = 6200;
    public const int VfxRewardRainbowCoinTrail = 6210;
    public const int VfxRewardRainbowCoinLand = 6220;
    public const int VfxRewardHighTierCoinTrail = 6230;
    public const int VfxRewardHighTierCoinLand = 6240;

    public const int FlashableCoin = 6300;

    public const int VfxOpenShineLight = 6400;
    public const int VfxDisappear = 6410;
    public const int VfxNewCoinTierOpened = 6420;
    public const int VfxDestroyMainMenuCoin = 6430;
    public const int VfxBoxHit = 6440;
    public const int VfxBoxDestroy = 6441;
    public const int VfxCoverHit = 6450;
    public const int VfxCoverDestroy = 6451;
    public const int VfxLockDestroy = 6461;

    /// <summary>
    /// GetFields returns public fields only, which keeps this private one out. A public field that
    /// is no int constant, or two constants with one value, would make the initializer throw, and
    /// NameOf would fail with it.
    /// </summary>
    private static readonly Dictionary<int, string> Names =
        typeof(PrefabId).GetFields().ToDictionary(constant => (int)constant.GetRawConstantValue()!, constant => constant.Name);

    /// <summary>
    /// Must answer for unknown ids too, as it words the error for a missing template: an unlisted 7
    /// gives Prefab7.
    /// </summary>
    public static string NameOf(int prefabId) => Names.GetValueOrDefault(prefabId) ?? $"Prefab{prefabId}";
}
