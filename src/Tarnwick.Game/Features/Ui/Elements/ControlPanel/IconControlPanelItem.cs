/*
 * Adds motion to a tab: the icon rises and the name fades in on activation, and both go back on
 * deactivation. A locked tab shows a padlock in place of the icon. Unlocking swaps them at once or
 * through an animation.
 */
namespace Tarnwick.Game;

/// <summary>A tab whose icon rises to show its name while it is active.</summary>
public class IconControlPanelItem : BaseControlPanelItem
{
    private const float SwitchSeconds = 0.1f;
    private const float UnlockSeconds = 0.75f;
    private const float IconDelay = 0.25f;

    private float? startPositionY;
    private Tween visualSequence;
    private Tween unlockSequence;

    public Image IconImage { get; set; } = null!;
    public Label TextLabel { get; set; } = null!;
    public Image LockImage { get; set; } = null!;

    public override void Activate()
    {
        MoveIcon(Shared<StaticData>.Get().Ui.MainMenu.ControlPanelIconsUpOffset, labelAlpha: 1);
        base.Activate();
    }

    public override void Deactivate()
    {
        MoveIcon(rise: 0, labelAlpha: 0);
        base.Deactivate();
    }

    /// <summary>
    /// Hides the icon only; the padlock is already on from the template.
    /// </summary>
    public override void Lock() => IconImage.Object.SetActive(false);

    public override void Unlock(bool isImmediate)
    {
        base.Unlock(isImmediate);
        // An animated unlock starts the icon at scale 0 so that it can grow.
        IconImage.Object.Scaled(isImmediate ? 1 : 0).SetActive(true);
        if (isImmediate)
        {
            LockImage.Object.SetActive(false);
            return;
        }

        // IsLocked is already false here, so without this a tap could activate the tab in
        // mid-animation. The padlock shrinks for 0.75 seconds and the icon, starting 0.25 later,
        // is done after 1 second.
        ToggleButton.IsInteractable = false;
        unlockSequence.Stop();
        unlockSequence = Tween.Sequence()
            .Chain(Tween.Scale(LockImage.Transform, 0, UnlockSeconds))
            .Group(Tween.Scale(IconImage.Transform, 1, UnlockSeconds, Ease.OutBack, IconDelay))
            .OnComplete(() =>
            {
                ToggleButton.IsInteractable = true;
                LockImage.Object.SetActive(false);
                UpdateView();
            });
    }

    // The resting height is read once: read in mid-move, it would creep upwards with every quick switch.
    private void MoveIcon(float rise, float labelAlpha)
    {
        // Targets are counted from this height: at rest on 10 with a rise of 30, the icon goes to
        // 40 and back to 10.
        startPositionY ??= IconImage.Rect.AnchoredPosition.Y;
        visualSequence.Stop();
        visualSequence = Tween.Sequence()
            .Chain(Tween.AnchoredPosition(IconImage.Rect, Axis.Y, startPositionY.Value + rise, SwitchSeconds))
            .Group(Tween.Alpha(TextLabel, labelAlpha, SwitchSeconds));
    }
}
