/*
 * Gives sounds the plain integers by which the rest of the code names them. SoundSystem uses an id
 * to index the audio data's lookup, to key the cooldowns and to mark which channel a sound holds.
 * The numbers have gaps, so they can't be used as positions or looped over as a range. Renumbering
 * a sound means changing its entry in the audio data too.
 */
namespace Tarnwick.Game;

/// <summary>The id of every sound. Each has an entry in the audio data.</summary>
public static class SoundId
{
    /// <summary>
    /// Zero is also the default of an int, so a sound field that was never set counts as no sound.
    /// </summary>
    public const int None = 0;
    public const int UiButtonBlock = 1;
    public const int UiButtonActivated = 2;
    public const int UiButtonDeactivated = 3;
    public const int UiButtonClick = 4;
    public const int UiLevelUp = 9;
    public const int UiFail = 10;
    public const int UiX2Collect = 12;
    public const int UIConfetti = 13;
    public const int UiGetFreeCoins = 14;
    public const int OpenSlot = 21;
    public const int SelectCoins = 22;
    public const int UnselectCoins = 23;
    public const int MoveCoin = 24;
    public const int StartMergeCoins = 26;
    public const int EndMergeCoins = 27;
    public const int UiDeal = 28;
    public const int UiMerge = 29;
    public const int CoinReplace = 31;
    public const int Mistake = 32;
    public const int HammerHit = 33;
    public const int UiChestIntro = 34;
    public const int UiChestTouchGround = 35;
    public const int UiChestOpen = 36;
    public const int UiChestAfterOpen = 37;
    public const int CompleteSlot = 39;
    public const int UiCoinHide = 43;
    public const int UiCoinPlace = 44;
    public const int UiEndLevelButton = 45;
    public const int UiWinStreak = 48;
    public const int UiWinStreakRainbowCoin = 49;
    public const int SelectBox = 50;
    public const int UnselectBox = 51;
    public const int MoveBox = 52;
    public const int MoveTied = 53;
    public const int UiShowPopup = 56;
    public const int RewardAppear = 58;
    /// <summary>
    /// PlayRewardSound picks this one for a gem reward and the next for other rewards.
    /// </summary>
    public const int RewardCompleteGem = 59;
    public const int RewardCompleteBooster = 60;

    // Named only by templates and feedback sets.
    public const int IceCrack = 70;
    public const int IceBreak = 71;
    public const int BoxHit = 72;
    public const int BoxBreak = 73;
    public const int RopeSnap = 74;
    public const int CageOpen = 75;
    public const int CurtainOpen = 76;
    public const int CoinReveal = 77;
    public const int Shuffle = 78;
    public const int CoinsOfferTaken = 79;
}
