namespace Tarnwick.Publisher;

/// <summary>The things that the SDK tells the player on a small card.</summary>
public enum NoticeKind
{
    Consent,
    RateApp,
    Support,
    Link,
    Restored,
    NothingToRestore,
}
