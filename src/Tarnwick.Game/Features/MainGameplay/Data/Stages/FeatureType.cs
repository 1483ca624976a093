namespace Tarnwick.Game;

/// <summary>Everything that the player unlocks by rising through the levels.</summary>
public enum FeatureType
{
    None = 0,
    RainbowCoins = 10,
    HiddenCoins = 20,
    TiedCoins = 30,
    FrozenCoins = 40,
    BoxCoins = 50,
    Curtain = 60,
    Cage = 70,
    BoosterShuffle = 100,
    BoosterHammer = 110,
    BoosterUndo = 115,
    BoosterFreeMove = 120,
    BoosterReverse = 125,
    RentSlot = 130,
    BoosterFreeCash = 140,
    WinStreak = 500,
    CoinsOffer = 2000,
}
