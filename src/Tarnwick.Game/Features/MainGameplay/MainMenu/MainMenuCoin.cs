namespace Tarnwick.Game;

/// <summary>The big coin of the main menu, which shows the player's highest number.</summary>
public struct MainMenuCoin
{
    public Transform VisualRoot;
    public WorldText[] Labels;
    public CoinNumberVisual[] NumberVisuals;
}
