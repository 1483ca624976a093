namespace Tarnwick.Game;

internal static class TemplateLoadExtensions
{
    /// <summary>Builds a loaded template and gives its component. If either is missing, nothing is kept.</summary>
    public static T? InstantiateOrRelease<T>(this LoadHandle<Template> handle)
        where T : SceneComponent
    {
        var instance = handle.IsSucceeded ? handle.Result.Instantiate() : null;
        if (instance?.Find<T>() is { } component)
            return component;

        instance?.Destroy();
        handle.Release();
        return null;
    }
}
