namespace Tarnwick.Game;

/// <summary>The looks of the backdrop.</summary>
public enum BackgroundColorSchemeType
{
    None = 0,
    Default = 1,
    Wood = 2,
    WoodDark = 3,
    WoodDark2 = 4,
    Poker = 5,
    Blue = 6,
    WhiteBlue = 7,
}
