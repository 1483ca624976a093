namespace Tarnwick.Game;

/// <summary>Searches in a tree of scene objects.</summary>
public static class GameObjectExtensions
{
    /// <summary>Last first.</summary>
    public static void DestroyChildren(this SceneObject parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            parent.Children[i].Destroy();
    }

    /// <summary>Searches the descendants, depth first, but not the object itself.</summary>
    public static T[] GetComponentsOnlyInChildren<T>(this IScenePart part, bool includeInactive = false)
        where T : class => [.. part.Object.Tree(includeInactive).Skip(1).SelectMany(node => node.Components.OfType<T>())];
}
