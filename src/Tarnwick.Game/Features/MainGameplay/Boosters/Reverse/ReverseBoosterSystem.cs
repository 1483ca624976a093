namespace Tarnwick.Game;

/// <summary>Turns a chosen stack over.</summary>
public sealed class ReverseBoosterSystem : IEcsSystem
{
    // TODO
}
