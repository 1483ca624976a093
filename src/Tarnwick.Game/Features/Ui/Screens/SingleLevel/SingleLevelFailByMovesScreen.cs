/*
 * Supplies what the shared fail screen needs when moves ran out: placements, texts and the
 * extension. The base class shows the offer and calls ExtendLimit once the chance is granted.
 */
namespace Tarnwick.Game;

/// <summary>Offers more moves.</summary>
public sealed class SingleLevelFailByMovesScreen : SingleLevelFailScreen
{
    public override UiScreenType ScreenType => UiScreenType.SingleLevelFailByMoves;

    protected override string RewardedPlacement => AdPlacement.CalendarAddMoves;
    protected override string GoldPlacement => ResourcePlacement.CalendarAddMoves;
    protected override string OfferText => Localize(LocalizationKeys.CalendarAddMoves, Parameters.AdditionalMovesCount);
    protected override string PopupText => $"{Localize(LocalizationKeys.CalendarMoves)}: +{Parameters.AdditionalMovesCount}";

    /// <summary>
    /// Adds to the moves left: 0 left and 5 granted gives 5.
    /// </summary>
    protected override void ExtendLimit() => Level.MovesLeft.Value += Parameters.AdditionalMovesCount;
}
