/*
 * Wires the two buttons that the restart warnings share; derived modules call this Show first and
 * then add their own content.
 */
namespace Tarnwick.Game;

/// <summary>One warning before a restart.</summary>
public abstract class RestartConfirmModule : BaseScreenModule
{
    public required Button CloseButton { get; init; }
    public required Button RestartButton { get; init; }

    public override void Show()
    {
        base.Show();
        // Confirming does not restart by itself: the parent screen decides whether another warning
        // follows.
        ListenWithClick(RestartButton, ParentScreen.SwitchToNextModule);
        ListenWithClick(CloseButton, ParentScreen.HideScreen);
    }
}
