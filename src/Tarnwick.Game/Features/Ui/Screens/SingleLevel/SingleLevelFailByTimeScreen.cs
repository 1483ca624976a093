/*
 * Supplies the placements, texts and extension for a level lost on time; the base class decides
 * when they are used.
 */
namespace Tarnwick.Game;

/// <summary>Offers more time.</summary>
public sealed class SingleLevelFailByTimeScreen : SingleLevelFailScreen
{
    public override UiScreenType ScreenType => UiScreenType.SingleLevelFailByTime;

    protected override string RewardedPlacement => AdPlacement.CalendarAddTime;
    protected override string GoldPlacement => ResourcePlacement.CalendarAddTime;
    /// <summary>
    /// Goes to the service directly, since the inherited Localize takes only a number.
    /// </summary>
    protected override string OfferText => Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.CalendarAddTime, AddedTime).Text;
    protected override string PopupText => $"{Localize(LocalizationKeys.CalendarTime)}: +{AddedTime}";

    /// <summary>
    /// Rounded up for display: 14.2 seconds reads as 15, while ExtendLimit adds the exact 14.2.
    /// </summary>
    private static string AddedTime =>
        Shared<LocalizationService>.Get().Conventions.Duration((int)MathF.Ceiling(Parameters.AdditionalTime), TimeUnit.Second);

    protected override void ExtendLimit()
    {
        // Total and remaining time grow alike, so the difference between them, the time already
        // played, stays the same.
        Level.Time += Parameters.AdditionalTime;
        Level.TimeLeft.Value += Parameters.AdditionalTime;
    }
}
