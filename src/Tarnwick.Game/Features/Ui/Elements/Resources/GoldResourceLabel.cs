/*
 * Adds to the gold counter a button that plays a click, reports the tap to analytics and opens the
 * bank screen.
 */
namespace Tarnwick.Game;

/// <summary>The player's gold; a tap opens the bank.</summary>
public sealed class GoldResourceLabel() : BaseResourceLabel(HudElementType.SoftResources, ResourceType.Gold)
{
    private readonly Services services = null!;

    public required Button GoToBankScreenButton { get; init; }

    public override void Show()
    {
        base.Show();
        Listen(GoToBankScreenButton, OpenBank);
    }

    /// <summary>
    /// Leaves the motion to SlideByMode; the Gold template names the top as its edge through
    /// SlidingByModeFrom.
    /// </summary>
    public override void CustomAppear(bool isShowing, bool isImmediately) => SlideByMode(isShowing, isImmediately);

    private void OpenBank()
    {
        SoundHelper.PlayUiSound(World, SoundId.UiButtonClick);
        services.Analytics.SendEvent(AnalyticKeys.Shop, 1, "gem_label");
        services.Ui.ShowScreen(UiScreenType.Bank);
    }
}
