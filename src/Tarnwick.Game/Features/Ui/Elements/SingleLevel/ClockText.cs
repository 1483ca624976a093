namespace Tarnwick.Game;

/// <summary>The way in which a calendar level tells its time.</summary>
internal static class ClockText
{
    private const int Minute = 60;

    public static void SetClock(this Label label, float seconds) => label.SetText(Shared<LocalizationService>.Get().Conventions.Clock((int)seconds / Minute, (int)seconds % Minute));
}
