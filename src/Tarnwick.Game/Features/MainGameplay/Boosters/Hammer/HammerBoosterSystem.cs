namespace Tarnwick.Game;

/// <summary>Smashes the coins of a chosen slot.</summary>
public sealed class HammerBoosterSystem : IEcsSystem
{
    // TODO
}
