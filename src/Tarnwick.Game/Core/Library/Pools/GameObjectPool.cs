namespace Tarnwick.Game;

/// <summary>The objects made from one template. The one that came back last goes out first.</summary>
public sealed class GameObjectPool
{
    /// <summary>Where idle objects wait.</summary>
    public static readonly Vector3 HiddenPosition = new(-10000);

    private readonly int prefabId;
    private readonly Template template;
    private readonly SceneObject root;
    private readonly List<HybridEntity> items = [];
    private readonly Stack<int> idleIndices = new();

    public GameObjectPool(int prefabId, Template template, SceneObject poolsRoot, int capacity)
    {
        (this.prefabId, this.template) = (prefabId, template);
        root = new SceneObject($"Pool-{PrefabId.NameOf(prefabId)}");
        root.SetParent(poolsRoot);
        for (var i = 0; i < capacity; i++)
            idleIndices.Push(Construct().IndexInPool);
    }

    /// <summary>The object is still switched off and has no entity.</summary>
    public HybridEntity RequestItem() => idleIndices.TryPop(out var index) ? items[index] : Construct();

    /// <summary>Adopts an object that is in use.</summary>
    public void LinkItem(HybridEntity item)
    {
        item.IndexInPool = items.Count;
        items.Add(item);
    }

    /// <summary>Tweens and followers of the object let go of it.</summary>
    public void RecycleItem(HybridEntity item)
    {
        if ((uint)item.IndexInPool >= items.Count)
        {
            throw new InvalidOperationException(
                $"Index in pool of out range. Index: {item.IndexInPool}. Pool length: {items.Count}. Frame: {Time.Frame}");
        }

        // An object that came back twice would be handed to two owners.
        if (idleIndices.Contains(item.IndexInPool))
            return;

        item.Object.SetActive(false);
        item.Object.Retire();
        item.Object.SetParent(root, keepWorldPose: false);
        item.Transform.LocalPosition = HiddenPosition;
        idleIndices.Push(item.IndexInPool);
    }

    /// <summary>A pool with an object in use stays whole.</summary>
    public void Clear()
    {
        if (idleIndices.Count < items.Count)
            return;

        foreach (var item in items)
            item.Object.Destroy();
        items.Clear();
        idleIndices.Clear();
    }

    private HybridEntity Construct()
    {
        template.Instantiate(HiddenPosition, Quaternion.Identity, root).AsEntity(out var item);
        item.PrefabId = prefabId;
        item.Prepare();
        item.Object.SetActive(false);
        LinkItem(item);
        return item;
    }
}
