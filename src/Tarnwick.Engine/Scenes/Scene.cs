namespace Tarnwick.Engine;

/// <summary>Root objects that are loaded and unloaded together. The static members search all loaded scenes.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>The scene that stays for the whole run.</summary>
    public static Scene First => Graph.Loaded[0];

    /// <inheritdoc cref="SceneGraph.Active"/>
    public static Scene Active
    {
        get => Graph.Active;
        set => Graph.Active = value;
    }

    public string Name { get; }

    public ListView<SceneObject> Roots => new(RootList);

    internal List<SceneObject> RootList { get; } = [];

    private static SceneGraph Graph => GameEngine.Current.Scenes;

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        AllRoots(includeInactive).Select(root => root.FindInTree<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. AllRoots(includeInactive).SelectMany(root => root.FindAllInTree<T>(includeInactive))];

    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        AllRoots(includeInactive).SelectMany(root => root.Tree(includeInactive)).FirstOrDefault(node => node.Name == name);

    /// <summary>Makes an object a root of this scene, which wakes it.</summary>
    public SceneObject Add(SceneObject root)
    {
        AddRange([root]);
        return root;
    }

    /// <summary>All of them can be found before the first one wakes.</summary>
    public void AddRange(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
            root.Attach(null, this);
        foreach (var root in roots)
            root.RefreshActivity();
    }

    private static IEnumerable<SceneObject> AllRoots(bool includeInactive) =>
        Graph.Loaded.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActiveSelf);
}
