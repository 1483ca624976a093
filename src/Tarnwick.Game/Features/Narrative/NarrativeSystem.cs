namespace Tarnwick.Game;

/// <summary>Runs the tutorial's scripted sequences.</summary>
public sealed class NarrativeSystem : IEcsSystem
{
    // TODO
}
