namespace Tarnwick.Game;

/// <summary>The stage of the main menu.</summary>
public struct MainMenu
{
    /// <summary>Degrees that <see cref="CoinPoint"/> leans back at rest, which turns the coin's face to the camera.</summary>
    public const float CoinLean = 60.2f;

    public Transform CoinPoint;
    public Transform PillowTransform;
}
