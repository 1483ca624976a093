namespace Tarnwick.Engine;

/// <summary>The read-only files shipped beside the program, by relative path with forward slashes.</summary>
public sealed class ContentFolder
{
    private readonly string root = Path.Combine(AppContext.BaseDirectory, "content");
    private readonly Dictionary<string, string> overrides = [];

    public bool Exists(string path) => overrides.ContainsKey(path) || File.Exists(Path.Combine(root, path));

    public string ReadText(string path)
    {
        if (overrides.TryGetValue(path, out var text))
            return text;

        return Exists(path) ? File.ReadAllText(Path.Combine(root, path)) : throw new ContentException(path, "the file is missing.");
    }

    /// <summary>The paths of the files in a folder and below it, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder) =>
    [
        .. Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Puts a text in a file's place, for this engine only.</summary>
    public void Override(string path, string text) => overrides[path] = text;
}
