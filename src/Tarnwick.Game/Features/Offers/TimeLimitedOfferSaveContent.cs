namespace Tarnwick.Game;

/// <summary>The welcome pack's part of the profile. Its times are local, and <see cref="DateTime.MinValue"/> is "not set".</summary>
public sealed class TimeLimitedOfferSaveContent
{
    public OfferType Type;
    public DateTime ActivationDateTime;
    public DateTime LastExpirationDateTime;
    public int ActivationCount;
    public bool IsShown;
}
