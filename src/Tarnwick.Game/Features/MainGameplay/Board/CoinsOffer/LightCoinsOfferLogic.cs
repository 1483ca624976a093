namespace Tarnwick.Game;

/// <summary>The quiet variant of the coins offer.</summary>
public sealed class LightCoinsOfferLogic : CoinsOfferLogic
{
    // TODO
}
