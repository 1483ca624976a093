namespace Tarnwick.Game;

/// <summary>How a floating text moves.</summary>
public enum PopupTextAnimationType
{
    None = 0,
    FlyUpAndScale = 10,
    FlyUpAndFadeOut = 11,
    OneLetter = 20,
}
