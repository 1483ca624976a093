namespace Tarnwick.Engine;

/// <summary>
/// A node of the scene tree. A new object stands in no scene and is dormant, so a template can wire a whole tree
/// before any of its components wakes; it comes alive when it joins a scene or a live parent.
/// </summary>
public sealed partial class SceneObject : IScenePart
{
    private readonly SceneGraph graph = GameEngine.Current.Scenes;
    private readonly List<SceneObject> children = [];
    private bool isDoomed;

    public SceneObject(string name = "", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
        InstanceId = graph.NextInstanceId();
    }

    public string Name { get; set; }
    public int Layer { get; set; }
    public int InstanceId { get; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public ListView<SceneObject> Children => new(children);

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The object and all its ancestors are switched on, and it stands in a scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool Exists { get; private set; } = true;

    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteStructureChange();
        }
    }

    SceneObject IScenePart.Object => this;

    internal int Life { get; private set; }

    private Scene? RootOf { get; set; }

    private List<SceneObject>? Siblings => Parent?.children ?? RootOf?.RootList;

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;

        IsActiveSelf = isActive;
        NoteStructureChange();
        RefreshActivity();
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with null a root of its scene.</summary>
    public void SetParent(IScenePart? parent, bool keepWorldPose = true)
    {
        Attach(parent?.Object, parent is null ? Scene : null, keepWorldPose);
        RefreshActivity();
    }

    public void MoveFirst() => SiblingIndex = 0;

    public void MoveLast() => SiblingIndex = int.MaxValue;

    /// <summary>Also true of the object itself.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>For pools: tweens and followers of this tree let go as if it had been destroyed, but it can be used again.</summary>
    public void Retire()
    {
        Life++;
        foreach (var child in children)
            child.Retire();
    }

    /// <summary>The object and its tree go at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed)
            return;

        isDoomed = true;
        graph.DestroyLater(this);
    }

    public override string ToString() => Path;

    internal void Attach(SceneObject? parent, Scene? scene, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become a child of '{parent.Path}', which lies within it.");

        var (position, rotation, scale) = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : default;
        Siblings?.Remove(this);
        NoteStructureChange();
        (Parent, RootOf) = (parent, scene);
        Siblings?.Add(this);
        Transform.OnParentChanged();
        NoteStructureChange();
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);
    }

    /// <summary>All flags of the tree change before the first callback, so that a callback sees its whole tree as it will be.</summary>
    internal void RefreshActivity()
    {
        if (RefreshActiveFlags())
            NotifyActivity();
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;

        isDoomed = true;
        SetActive(false);
        DestroyTree();
        Attach(null, null, keepWorldPose: true);
    }

    private bool RefreshActiveFlags()
    {
        var isActive = Exists && IsActiveSelf && (Parent?.IsActive ?? RootOf is not null);
        if (isActive == IsActive)
            return false;

        IsActive = isActive;
        foreach (var child in children)
            child.RefreshActiveFlags();
        return true;
    }

    private void NotifyActivity()
    {
        using (var snapshot = new Snapshot<SceneComponent>(components))
        {
            foreach (var component in snapshot.Items)
                component.RefreshState();
        }

        using var childSnapshot = new Snapshot<SceneObject>(children);
        foreach (var child in childSnapshot.Items)
        {
            if (child.IsActiveSelf)
                child.NotifyActivity();
        }
    }

    private void DestroyTree()
    {
        foreach (var component in components.ToArray())
            component.Dispose();
        Exists = false;
        foreach (var child in children.ToArray())
            child.DestroyTree();
    }

    private void NoteStructureChange()
    {
        graph.StructureVersion++;
        Parent?.Transform.OnChildrenChanged();
    }
}
