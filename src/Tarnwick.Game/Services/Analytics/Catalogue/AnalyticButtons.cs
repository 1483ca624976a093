/*
 * Gives screens one spelling for each kind of button, for use as the buttonName of SendClickEvent.
 */
namespace Tarnwick.Game;

/// <summary>The element names of click events.</summary>
public static class AnalyticButtons
{
    public const string SoftButton = "soft_button";
    public const string AdsButton = "ads_button";
    public const string IapButton = "iap_button";
    public const string SkipButton = "skip_button";
    public const string WidgetButton = "widget_button";
}
