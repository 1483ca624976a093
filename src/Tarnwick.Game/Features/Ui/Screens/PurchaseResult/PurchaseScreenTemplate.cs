/*
 * Builds the two messages that end a purchase, one for success and one for failure, from a shared
 * layout. Each public method picks the texts, tone and picture, then attaches its own screen
 * script to the result.
 */
namespace Tarnwick.Game;

internal static class PurchaseScreenTemplate
{
    public static SceneObject BuildComplete() =>
        Build("purchase_complete_title", Tone.GoOn, Kit.Showcase(Kit.Icon(Art.Done, 240)), "purchase_complete_text", out var close)
            .With(new PurchaseCompleteScreen { CloseButton = close });

    public static SceneObject BuildFailed() =>
        Build("purchase_failed_title", Tone.Danger, Kit.Icon(Art.Alert, 240), "purchase_failed_text", out var close)
            .With(new PurchaseFailedScreen { CloseButton = close });

    /// <summary>
    /// The title key also serves as the screen's name. The OK button is the one handed back as
    /// CloseButton.
    /// </summary>
    private static SceneObject Build(string titleKey, Tone tone, SceneObject picture, string textKey, out Button close) =>
        Kit.Screen(titleKey, Kit.Panel(Kit.Ribbon(titleKey, out _, tone), picture, Kit.Caption(textKey),
            Kit.Button(Tone.GoOn, "ui_ok", out close)));
}
