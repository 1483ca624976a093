namespace Tarnwick.Game;

/// <summary>The kinds of booster. The values are stored in the save file.</summary>
public enum BoosterType
{
    None = 0,
    Shuffle = 10,
    Hammer = 20,
    Undo = 25,
    FreeMove = 30,
    Reverse = 35,
    RentSlot = 40,
    FreeCash = 50,
}
