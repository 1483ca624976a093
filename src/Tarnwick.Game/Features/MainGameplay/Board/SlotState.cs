namespace Tarnwick.Game;

/// <summary>Whether a slot is in play, and what a tap on it does when it is not.</summary>
public enum SlotState
{
    None = 0,
    Locked = 10,
    Opened = 20,
    Free = 30,
    Purchaseable = 40,
    RentLocked = 50,
    RentOpened = 60,
    Completed = 100,
}
