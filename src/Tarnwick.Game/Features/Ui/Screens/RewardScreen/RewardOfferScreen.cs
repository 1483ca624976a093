namespace Tarnwick.Game;

/// <summary>Shows what a purchase has brought.</summary>
public sealed class RewardOfferScreen : RewardScreen
{
    public override UiScreenType ScreenType => UiScreenType.RewardOffer;

    protected override bool SkipApplyOnClaim => true;
}
