namespace Tarnwick.Engine;

/// <summary>Builds the root objects of a scene.</summary>
public delegate IReadOnlyList<SceneObject> SceneTemplate();

/// <summary>The loader: maps keys and labels to templates, data and scenes. A failure is logged and kept in the handle.</summary>
public static class Assets
{
    private static readonly EngineLocal<OrderedDictionary<string, Entry>> Catalog = new(() => []);

    /// <summary>Adding a key again replaces what it stood for.</summary>
    public static void AddTemplate(string key, Template template, string? label = null) => AddData(key, () => template, label);

    public static void AddScene(string key, SceneTemplate scene) => AddData(key, () => scene);

    /// <summary>The data is made at its first load and shared by all later ones.</summary>
    public static void AddData<T>(string key, Func<T> create, string? label = null)
        where T : class => Catalog.Value[key] = new Entry(new Lazy<object>(create, isThreadSafe: false), label);

    /// <summary>In order of adding.</summary>
    public static List<string> KeysWithLabel(string label) =>
        [.. Catalog.Value.Where(entry => entry.Value.Label == label).Select(entry => entry.Key)];

    /// <summary>Loads data, or a <see cref="Template"/>.</summary>
    public static LoadHandle<T> Load<T>(string key)
        where T : class => new(() => Get<T>(key));

    /// <summary>Loads within the call. A failure is thrown.</summary>
    public static T Get<T>(string key)
        where T : class
    {
        if (!Catalog.Value.TryGetValue(key, out var entry))
            throw new KeyNotFoundException($"No asset has the key \"{key}\".");

        return entry.Asset.Value as T ?? throw new InvalidCastException($"The asset \"{key}\" is no {typeof(T).Name}.");
    }

    public static LoadHandle<SceneObject> Instantiate(string key, IScenePart? parent = null) =>
        new(() => Get<Template>(key).Instantiate(parent));

    /// <summary>Adds a scene to those that are loaded.</summary>
    public static LoadHandle<Scene> LoadScene(string key) => new(() =>
    {
        var roots = Get<SceneTemplate>(key)();
        var scene = GameEngine.Current.Scenes.Open(key);
        scene.AddRange(roots);
        return scene;
    });

    public static LoadHandle<Scene> UnloadScene(Scene scene) => new(() =>
    {
        GameEngine.Current.Scenes.Close(scene);
        return scene;
    });

    private sealed record Entry(Lazy<object> Asset, string? Label);
}
