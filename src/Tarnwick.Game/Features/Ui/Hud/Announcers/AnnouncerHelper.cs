namespace Tarnwick.Game;

/// <summary>Floats a short text over the HUD.</summary>
public static class AnnouncerHelper
{
    // TODO
    public static void ShowAnnouncerAtWorldPosition(Vector3 position, AnnouncerType type, float offsetY, float duration, bool isWithBackground) { }

    public static void ShowAnnouncerAtWorldPosition(Vector3 position, string text, float offsetY, float duration, bool isWithBackground) { }
}

/// <summary>The announcements that have a fixed text.</summary>
public enum AnnouncerType
{
    MoreGems = 10,
    MinusOneTicket = 20,
    MinusOneLife = 30,
    PlusOneLife = 40,
    AdsLimited = 50,
}
