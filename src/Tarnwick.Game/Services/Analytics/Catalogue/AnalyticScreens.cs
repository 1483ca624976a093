namespace Tarnwick.Game;

/// <summary>Screen names that are no <see cref="UiScreenType"/>.</summary>
public static class AnalyticScreens
{
    public const string Gameplay = "Gameplay";
}
