namespace Tarnwick.Game;

/// <summary>Closes the factory after every other system has had its last use of it.</summary>
public sealed class HybridEntitiesShutdownSystem : IEcsPostDestroySystem
{
    private readonly HybridEntityFactory factory = null!;

    public void PostDestroy() => factory.Shutdown();
}
