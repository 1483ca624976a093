/*
 * Names the tray looks; the numbers agree with BackgroundColorSchemeType only up to 4, so never
 * cast between the two.
 */
namespace Tarnwick.Game;

/// <summary>The looks of the tray.</summary>
public enum BoardColorSchemeType
{
    None = 0,
    Default = 1,
    Wood = 2,
    WoodDark = 3,
    WoodDark2 = 4,
    Gray = 5,
    Blue = 6,
    WhiteCard = 7,
    WoodCard = 8,
    WoodDarkCard = 9,
}
