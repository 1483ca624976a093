namespace Tarnwick.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneComponent> components = [];

    public ListView<SceneComponent> Components => new(components);

    /// <summary>On an active object the component is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : SceneComponent
    {
        component.AttachTo(this, graph);
        components.Add(component);
        NoteStructureChange();
        component.RefreshState();
        return component;
    }

    /// <summary>The first component of that class or interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that the template promises.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then its descendants, depth first. Inactive children are skipped unless asked for.</summary>
    public T? FindInTree<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActiveSelf)
                found = children[i].FindInTree<T>(includeInactive);
        }

        return found;
    }

    public List<T> FindAllInTree<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    public SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Tree(includeInactive).FirstOrDefault(node => node.Name == name);

    /// <summary>This object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].IsActiveSelf)
                    pending.Push(node.children[i]);
            }
        }
    }

    internal void Remove(SceneComponent component)
    {
        components.Remove(component);
        NoteStructureChange();
    }
}
