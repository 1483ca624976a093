namespace Tarnwick.Game;

/// <summary>What sorts by itself, but must be lifted together with this object.</summary>
public sealed class UiOverlayLinkedTargets : SceneComponent
{
    public IReadOnlyList<ParticleEmitter> ParticleSystems { get; init; } = [];
    public IReadOnlyList<Canvas> Canvases { get; init; } = [];

    internal void Shift(int by)
    {
        foreach (var emitter in ParticleSystems)
            emitter.SortingOrder += by;
        foreach (var canvas in Canvases)
            canvas.SortingOrder += by;
    }
}
