namespace Tarnwick.Engine;

/// <summary>The current engine's shipped files.</summary>
public static class Content
{
    public static ContentFolder Folder => GameEngine.Current.Options.Content;

    /// <summary>Reads authored JSON strictly: an unknown or mistyped member is a <see cref="ContentException"/>.</summary>
    public static T Load<T>(string path) => Json.ParseAuthored<T>(Folder.ReadText(path), path);
}

/// <summary>A shipped file is missing or wrong.</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null) : Exception($"content/{path}: {problem}", cause);
