namespace Tarnwick.Game;

/// <summary>When the offers appear.</summary>
public sealed class OffersData : DataSection
{
    public WelcomePackOfferData WelcomePackOffer { get; init; } = new();
}

/// <summary>How long and how often the welcome pack is on sale.</summary>
public sealed class WelcomePackOfferData
{
    public float OfferDurationInHours { get; init; } = 72;

    /// <summary>From the end of one sale until the next may start.</summary>
    public float RestartDelayInDays { get; init; } = 7;

    public int ShowLevelRequirement { get; init; } = 3;

    public int MaxActivations { get; init; } = 2;
}
