namespace Tarnwick.Game;

/// <summary>The offers that have a widget of their own.</summary>
public enum OfferType
{
    None = 0,
    NoAds = 1,
    StarterPack = 2,
    WelcomePack = 3,
}
