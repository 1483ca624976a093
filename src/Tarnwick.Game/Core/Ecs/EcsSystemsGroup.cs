/*
 * Lets a feature fill its update, late update and fixed update lists, then exposes them separately
 * for running and together for injection. A feature that lacks one of the phase interfaces leaves
 * that list empty.
 */
namespace Tarnwick.Game;

/// <summary>The three system lists of one feature.</summary>
public sealed class EcsSystemsGroup
{
    public EcsSystemsGroup(IEcsFeature feature)
    {
        (feature as IEcsUpdateFeature)?.SetupUpdateSystems(UpdateSystems);
        (feature as IEcsLateUpdateFeature)?.SetupLateUpdateSystems(LateUpdateSystems);
        (feature as IEcsFixedUpdateFeature)?.SetupFixedUpdateSystems(FixedUpdateSystems);
        // Copied once, after setup: a system added to a list later would be missing here and so
        // get no injection from EcsRunner.
        AllSystems = [.. UpdateSystems.All, .. LateUpdateSystems.All, .. FixedUpdateSystems.All];
    }

    public EcsSystems UpdateSystems { get; } = new();
    public EcsSystems LateUpdateSystems { get; } = new();
    public EcsSystems FixedUpdateSystems { get; } = new();
    public IReadOnlyList<IEcsSystem> AllSystems { get; }

    public void Init()
    {
        UpdateSystems.Init();
        LateUpdateSystems.Init();
        FixedUpdateSystems.Init();
    }

    public void Destroy()
    {
        UpdateSystems.Destroy();
        LateUpdateSystems.Destroy();
        FixedUpdateSystems.Destroy();
    }
}
