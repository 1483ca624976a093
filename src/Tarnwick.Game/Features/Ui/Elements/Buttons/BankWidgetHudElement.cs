/*
 * Reports the press to analytics with "shop_widget" as its source, then opens the Bank screen; the
 * rest comes from ButtonHudElement.
 */
namespace Tarnwick.Game;

/// <summary>Opens the shop.</summary>
public sealed class BankWidgetHudElement : ButtonHudElement
{
    public override HudElementType HudElementType => HudElementType.BankWidget;

    protected override void OnPress()
    {
        Services.Analytics.SendEvent(AnalyticKeys.Shop, 1, "shop_widget");
        Services.Ui.ShowScreen(UiScreenType.Bank);
    }
}
