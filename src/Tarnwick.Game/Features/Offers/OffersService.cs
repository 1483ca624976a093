namespace Tarnwick.Game;

/// <summary>Runs the timed offers.</summary>
public sealed class OffersService
{
    // TODO
    public void Init() { }

    public void Shutdown() { }
}
