namespace Tarnwick.Game;

/// <summary>Opens boosters and serves their activation.</summary>
public sealed class BoostersSystem : IEcsSystem
{
    // TODO
}
