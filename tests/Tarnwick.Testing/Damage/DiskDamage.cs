namespace Tarnwick.Testing;

/// <summary>What a player's disk, rather than a text, may put at the place of a file of the game's.</summary>
public enum OddFile
{
    Pipe,
    LinkToNothing,

    /// <summary>The file has a name outside the folder too, which must keep what it held.</summary>
    SecondName,

    /// <summary>No one may read or write the file, in a folder that may be written.</summary>
    Shut,
}

/// <summary>A played folder written out to a real disk, with one file's place taken by an <see cref="OddFile"/>.</summary>
public sealed class DiskDamage : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarnwick-damage-").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("tarnwick-damage-outside-").FullName;
    private readonly List<string> setAside = [];
    private string? otherName;
    private string? otherText;

    /// <param name="played">Written out in the order of its files' times, which stay theirs, so the same save is the newest.</param>
    public DiskDamage(MemoryFileStore played)
    {
        foreach (var path in played.Paths.OrderBy(played.GetLastWriteTimeUtc).ToList())
        {
            var location = Path.Combine(root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(location)!);
            File.WriteAllText(location, played[path]);
            File.SetLastWriteTimeUtc(location, played.GetLastWriteTimeUtc(path));
        }

        Files = new DiskFileStore(root);
    }

    /// <summary>Those that this system and this process can make.</summary>
    public static IReadOnlyList<OddFile> Kinds { get; } =
        OddFiles.HasPipes ? [OddFile.Pipe, OddFile.LinkToNothing, OddFile.SecondName, .. OddFiles.CanActAsPlayer ? [OddFile.Shut] : Array.Empty<OddFile>()] : [];

    public DiskFileStore Files { get; }

    public void Spoil(string path, OddFile kind)
    {
        var location = Path.Combine(root, path);
        setAside.Add(location + FileStoreExtensions.SetAsideSuffix);
        var text = File.ReadAllText(location);
        switch (kind)
        {
            case OddFile.Pipe:
                File.Delete(location);
                OddFiles.MakePipe(location);
                break;
            case OddFile.LinkToNothing:
                File.Delete(location);
                File.CreateSymbolicLink(location, Path.Combine(outside, "gone", Path.GetFileName(path)));
                break;
            case OddFile.SecondName:
                (otherName, otherText) = (Path.Combine(outside, Path.GetFileName(path)), text);
                File.Move(location, otherName);
                OddFiles.AddName(otherName, location);
                break;
            case OddFile.Shut:
                OddFiles.Shut(location, text);
                break;
        }
    }

    /// <summary>The texts of the files in the folder, but what was set aside in the damage's place.</summary>
    public IEnumerable<string> Texts() =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Except(setAside).Select(File.ReadAllText);

    /// <exception cref="PlayFailedException">The game has written through the file's other name.</exception>
    public void CheckOtherName()
    {
        if (otherName is not null && File.ReadAllText(otherName) != otherText)
            throw new PlayFailedException($"The game has written through a second name, into {otherName}.");
    }

    public void Dispose()
    {
        Files.Dispose();
        Directory.Delete(root, recursive: true);
        Directory.Delete(outside, recursive: true);
    }
}
