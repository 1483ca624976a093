/*
 * Keeps the end of the infinite lives as one moment in the save data, and derives from it both the
 * time left and whether lives are infinite now. A run first clears an end that has passed, then
 * lets each waiting request move the end further out. The steps are separate protected methods, so
 * that LivesSystem can put its own work between them.
 */
namespace Tarnwick.Game;

/// <summary>Grants and counts down infinite lives. It runs in every mode, since every mode has a way to the shop.</summary>
public class InfiniteLivesSystem : IEcsRunSystem
{
    protected readonly GameplayData GameplayData = null!;
    protected readonly SaveData SaveData = null!;
    protected readonly RuntimeData RuntimeData = null!;
    protected readonly EcsPoolsContext Pools = null!;
    protected readonly EcsQuery<AddInfinityLivesRequest> AddInfinityLivesRequestsQuery = null!;

    protected int MaxLives => GameplayData.MaxLivesCount;
    /// <summary>
    /// Without an end time the comparison with null is false, so lives are finite.
    /// </summary>
    protected bool AreLivesInfinite => GameTime.UtcNow < SaveData.InfiniteLivesEndTimeUtc;

    public virtual void Run()
    {
        CountDownInfiniteLives();
        ServeInfiniteLivesRequests();
    }

    protected void CountDownInfiniteLives()
    {
        if (SaveData.InfiniteLivesEndTimeUtc is not { } end)
            return;

        RuntimeData.Gameplay.TimeToEndInfinityLives = end - GameTime.UtcNow;
        if (RuntimeData.Gameplay.TimeToEndInfinityLives <= TimeSpan.Zero)
            (RuntimeData.Gameplay.TimeToEndInfinityLives, SaveData.InfiniteLivesEndTimeUtc) = (null, null);
    }

    protected void ServeInfiniteLivesRequests()
    {
        foreach (var request in AddInfinityLivesRequestsQuery)
        {
            // Grants add up: with 100 seconds left, a request for 3600 ends 3700 seconds from now.
            var start = AreLivesInfinite ? SaveData.InfiniteLivesEndTimeUtc!.Value : GameTime.UtcNow;
            SaveData.InfiniteLivesEndTimeUtc = start.AddSeconds(Pools.AddInfinityLivesRequests.Get(request).Duration);
            RuntimeData.Resources.SetResourceValue(ResourceType.Lives, MaxLives);
            RuntimeData.Gameplay.TimeUntilNextLife = null;
            RequestSave();
        }

        AddInfinityLivesRequestsQuery.RemoveAllEntities();
    }

    protected void RequestSave() => Pools.SaveProgressRequests.NewEntity().Reason = SaveReason.Lives;
}
