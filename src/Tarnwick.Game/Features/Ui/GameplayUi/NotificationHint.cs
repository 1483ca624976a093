namespace Tarnwick.Game;

/// <summary>Asks for a short notice.</summary>
/// <param name="Text">A localization key.</param>
/// <param name="Val1">The text's argument.</param>
/// <param name="Parent">Where it starts from, if not from the usual place.</param>
/// <param name="Duration">Seconds; 0 stands for those of the hint's type.</param>
public record struct ShowNotificationHintRequest(
    string Text, string? Val1 = null, HintId HintType = HintId.None, UiRect? Parent = null, float Duration = 0);

/// <summary>A notice in the player's language. It waits in the queue until it gets a timer and an item.</summary>
public record struct NotificationHint(string Text, UiRect? Parent, float Duration, NotificationHintItem? HintItem = null);
