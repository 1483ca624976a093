namespace Tarnwick.Game;

/// <summary>Turns a project path into a loader key: what follows its resources folder, or nothing if it lies in none.</summary>
public static class AssetPath
{
    public const string ResourcesFolderName = "/Resources/";
    public const string ResourcesMovedFolderName = "/Resources_moved/";

    public static string ConvertToMovedResourcesPath(string? projectPath) => Behind(ResourcesMovedFolderName, projectPath);

    /// <summary>Drops the extension.</summary>
    public static string ConvertToResourcesPath(string? projectPath) =>
        Path.ChangeExtension(Behind(ResourcesFolderName, projectPath), null);

    private static string Behind(string folder, string? path) => path?.Split(folder, 2) is [_, var rest] ? rest : "";
}
