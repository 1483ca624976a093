namespace Tarnwick.Game;

/// <summary>Binds its scene object to one entity: systems work on the entity, and the object is what the player sees.</summary>
public sealed class HybridEntity : SceneComponent
{
    public const int NoPrefab = -1;
    public const int NoPool = -1;

    private readonly List<BaseMonoProvider> providers = [];
    private readonly List<HybridEntity> children = [];

    /// <summary>The factory fills it in. On an object placed in a scene it names the pool that the object joins.</summary>
    public int PrefabId { get; set; } = NoPrefab;

    public int IndexInPool { get; internal set; } = NoPool;

    public EcsWorld? World { get; private set; }

    public PackedEntity PackedEntity { get; private set; }

    /// <summary>The bound entity while it lives, else <see cref="EcsEntity.None"/>.</summary>
    public int Entity => World?.Resolve(PackedEntity) ?? EcsEntity.None;

    /// <summary>In the order in which they run.</summary>
    public ListView<BaseMonoProvider> ComponentsProviders => new(providers);

    /// <summary>The nearest hybrid entities that the template nests in this one; they are bound and released with it.</summary>
    public ListView<HybridEntity> Children => new(children);

    /// <summary>Once per object, while its tree is still as the template built it.</summary>
    internal void CollectProvidersAndChildren() => Collect(Object);

    internal void Link(EcsWorld world, int entity) => (World, PackedEntity) = (world, world.Pack(entity));

    private void Collect(SceneObject node)
    {
        providers.AddRange(node.Components.OfType<BaseMonoProvider>());
        foreach (var child in node.Children)
        {
            if (child.Find<HybridEntity>() is { } nested)
                children.Add(nested);
            else
                Collect(child);
        }
    }
}
