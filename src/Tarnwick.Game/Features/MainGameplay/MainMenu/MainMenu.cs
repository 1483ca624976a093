namespace Tarnwick.Game;

/// <summary>The stage of the main menu.</summary>
public struct MainMenu
{
    public Transform CoinPoint;
    public Transform PillowTransform;
}
