namespace Tarnwick.Game;

/// <summary>Works the speeds out afresh every frame, so a modifier that is taken away stops acting at once.</summary>
public sealed class SpeedModifierSystem : IEcsRunSystem
{
    private readonly EcsQuery<Movable> query = null!;
    private readonly EcsPool<Movable> movables = null!;
    private readonly EcsPool<SpeedModifierTarget> targets = null!;

    public void Run()
    {
        foreach (var entity in query)
            movables.Get(entity).ApplyFactor(targets.Has(entity) ? UpdateFactor(ref targets.Get(entity)) : 1);
    }

    private static float UpdateFactor(ref SpeedModifierTarget target)
    {
        target.SpeedFactor = 1;
        foreach (var (_, factor) in target.SpeedModifiers)
            target.SpeedFactor *= factor;
        return target.SpeedFactor;
    }
}
