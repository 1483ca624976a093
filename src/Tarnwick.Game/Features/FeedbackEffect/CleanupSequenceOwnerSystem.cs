namespace Tarnwick.Game;

/// <summary>Ends an entity's sequence just before the entity itself.</summary>
public sealed class CleanupSequenceOwnerSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsQuery<SequenceOwner> allQuery = null!;
    private readonly EcsQuery<SequenceOwner, DestroyRequest> leavingQuery = null!;
    private readonly EcsPool<SequenceOwner> sequenceOwners = null!;

    public void Init() => Run();

    public void Run() => KillSequences(leavingQuery);

    public void Destroy() => KillSequences(allQuery);

    private void KillSequences(EcsQuery query)
    {
        foreach (var entity in query)
        {
            // The last callbacks of one sequence may take away another owner.
            if (sequenceOwners.TryGet(entity, out var owner))
                owner.KillSequenceIfPossible();
        }
    }
}
