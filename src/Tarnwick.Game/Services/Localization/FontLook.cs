namespace Tarnwick.Game;

/// <summary>How a label wants its letters dressed; the language's font says what that means.</summary>
public enum FontLook
{
    None = 0,
    DontChange = 10,
    Default = 20,
    CoinsMaterial = 30,
    TournamentTitle = 40,
    BlackInGameOutline = 50,
    BlackOutline = 60,
    RedOutline = 70,
    TitleOutline = 80,
    TitleAnonsOutline = 85,
    YellowOutline = 90,
    BlueOutline = 100,
}
