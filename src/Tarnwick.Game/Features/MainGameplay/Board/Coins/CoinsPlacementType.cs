namespace Tarnwick.Game;

/// <summary>How the coins of a snapshot come onto the board.</summary>
public enum CoinsPlacementType
{
    None = 0,
    WithAnimation = 10,
    AlreadyPlaced = 20,
}
