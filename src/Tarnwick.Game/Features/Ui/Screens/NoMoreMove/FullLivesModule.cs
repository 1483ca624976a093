/*
 * Connects each of its buttons, when shown, to the parent's SwitchToNextModule, which in
 * NoMoreMoveScreen leads from here to the restart page.
 */
namespace Tarnwick.Game;

/// <summary>Confirms a refill.</summary>
public sealed class FullLivesModule : BaseScreenModule
{
    public required IReadOnlyList<Button> NextButtons { get; init; }

    public override void Show()
    {
        base.Show();
        foreach (var button in NextButtons)
            ListenWithClick(button, ParentScreen.SwitchToNextModule);
    }
}
