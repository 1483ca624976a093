namespace Tarnwick.Game;

/// <summary>Offers more time.</summary>
public sealed class SingleLevelFailByTimeScreen : SingleLevelFailScreen
{
    public override UiScreenType ScreenType => UiScreenType.SingleLevelFailByTime;

    protected override string RewardedPlacement => AdPlacement.CalendarAddTime;
    protected override string GoldPlacement => ResourcePlacement.CalendarAddTime;
    protected override string OfferText => Localize(LocalizationKeys.CalendarAddTime, WholeSeconds);
    protected override string PopupText => $"{Localize(LocalizationKeys.CalendarTime)}: +{WholeSeconds} {Localize(LocalizationKeys.Sec)}";

    private static int WholeSeconds => (int)MathF.Ceiling(Parameters.AdditionalTime);

    protected override void ExtendLimit()
    {
        Level.Time += Parameters.AdditionalTime;
        Level.TimeLeft.Value += Parameters.AdditionalTime;
    }
}
