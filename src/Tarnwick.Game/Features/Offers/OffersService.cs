namespace Tarnwick.Game;

/// <summary>Runs the timed offers.</summary>
public sealed class OffersService
{
    // TODO
    public bool IsNeedShowOffers => false;

    public void TryShowOffer() { }

    public void Init() { }

    public void Shutdown() { }
}
