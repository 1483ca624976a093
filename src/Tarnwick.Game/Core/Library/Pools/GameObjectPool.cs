namespace Tarnwick.Game;

/// <summary>The objects made from one template. The one that came back last goes out first.</summary>
public sealed class GameObjectPool
{
    private readonly Func<SceneObject, HybridEntity> constructMethod;
    private readonly SceneObject root;
    private readonly List<HybridEntity> items = [];
    private readonly Stack<int> idleIndices = new();

    /// <param name="constructMethod">Makes one idle object under the parent that it is given.</param>
    public GameObjectPool(int prefabId, SceneObject poolsRoot, Func<SceneObject, HybridEntity> constructMethod, int capacity)
    {
        this.constructMethod = constructMethod;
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
        item.Transform.LocalPosition = HybridEntityFactory.HiddenPosition;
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
        var item = constructMethod(root);
        LinkItem(item);
        return item;
    }
}
