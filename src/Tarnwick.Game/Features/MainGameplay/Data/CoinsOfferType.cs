namespace Tarnwick.Game;

/// <summary>Which variant of the coins offer runs.</summary>
public enum CoinsOfferType
{
    Light = 0,
    Intensive = 1,
}
