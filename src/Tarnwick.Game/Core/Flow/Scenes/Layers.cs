namespace Tarnwick.Game;

/// <summary>The layers by which the game's cameras and ray casts choose objects.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Colliders that take taps. The main camera sees them like everything else on the board.</summary>
    public const int TapObject = 1;

    /// <summary>Interface that stands on the board.</summary>
    public const int WorldUi = 2;

    public const int Ui = 5;

    /// <summary>Tutorial highlights on the board, which no dimming may cover.</summary>
    public const int WorldUiTutorial = 6;

    /// <summary>Coins that fly above the interface.</summary>
    public const int GameplayOverlay = 7;

    /// <summary>Light far behind the board, which a camera of its own draws before the main one.</summary>
    public const int Distance = 8;
}
