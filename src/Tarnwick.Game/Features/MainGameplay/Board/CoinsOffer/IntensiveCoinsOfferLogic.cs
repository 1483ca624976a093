namespace Tarnwick.Game;

/// <summary>The insistent variant of the coins offer.</summary>
public sealed class IntensiveCoinsOfferLogic : CoinsOfferLogic
{
    // TODO
}
