namespace Tarnwick.Game;

/// <summary>An element that is one button. It clicks, and answers only while it is shown.</summary>
public abstract class ButtonHudElement : HudElement
{
    protected readonly Services Services = null!;

    public Button Button => Object.Get<Button>();

    public override void Show()
    {
        base.Show();
        Listen(Button, () =>
        {
            SoundHelper.PlayUiSound(World, SoundId.UiButtonClick);
            OnPress();
        });
    }

    protected abstract void OnPress();
}
