namespace Tarnwick.Game;

/// <summary>The tag prefixes of levels beside the main progression.</summary>
public static class ExtraLevelsKeys
{
    public const string CalendarLevelsKey = "calendar";
}
