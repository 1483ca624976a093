namespace Tarnwick.Game;

/// <summary>Times the coins offers.</summary>
public sealed class CoinsOfferCooldownSystem : IEcsSystem
{
    // TODO
}
