namespace Tarnwick.Game;

/// <summary>Floats a text up from a point of the interface, or of the board.</summary>
public static class AnnouncerHelper
{
    private const float AdsLimitedOffset = 15;
    private const float AdsLimitedSeconds = 0.85f;

    private static AnnouncersHudElement Announcers =>
        Shared<HudService>.Get().GetHudElement<AnnouncersHudElement>(HudElementType.Announcers);

    public static void ShowAnnouncer(Vector3 position, AnnouncerType type, float offsetY, float duration, bool isWithBackground) =>
        Announcers.ShowAnnouncer(position, type, offsetY, duration, isWithBackground, isWorldPosition: false);

    public static void ShowAnnouncer(Vector3 position, string text, float offsetY, float duration, bool isWithBackground) =>
        Announcers.ShowAnnouncer(position, text, offsetY, duration, isWithBackground, isWorldPosition: false);

    public static void ShowAnnouncerAtWorldPosition(Vector3 position, AnnouncerType type, float offsetY, float duration,
        bool isWithBackground) =>
        Announcers.ShowAnnouncer(Over(position), type, offsetY, duration, isWithBackground, isWorldPosition: true);

    public static void ShowAnnouncerAtWorldPosition(Vector3 position, string text, float offsetY, float duration, bool isWithBackground) =>
        Announcers.ShowAnnouncer(Over(position), text, offsetY, duration, isWithBackground, isWorldPosition: true);

    /// <summary>Answers a tap on a button whose rewarded ads are used up.</summary>
    public static void RefuseLimitedAd(Button button)
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonBlock);
        ShowAnnouncer(button.Transform.Position, AnnouncerType.AdsLimited, AdsLimitedOffset, AdsLimitedSeconds, isWithBackground: false);
    }

    /// <summary>The point of the announcers' layer that covers a point of the board.</summary>
    public static Vector2 WorldToAnchoredPosition(Vector3 worldPosition) =>
        Announcers.ZoneRectTransform.LocalPointOver(worldPosition, Shared<RuntimeData>.Get().MainCamera);

    private static Vector3 Over(Vector3 boardPoint) => WorldToAnchoredPosition(boardPoint).WithZ();
}
