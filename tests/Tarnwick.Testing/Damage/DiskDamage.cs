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

    /// <summary>The file's text, then a hole of gigabytes that the disk does not keep.</summary>
    Sparse,

    /// <summary>A folder, holding the file's text, stands at the file's place.</summary>
    Folder,

    /// <summary>A file stands at the place of the file's folder; at the top of the data folder, a folder at the file's.</summary>
    FileAtFolder,

    /// <summary>The file ends inside its last line, as a kill or a full disk leaves it.</summary>
    Torn,
}

/// <summary>A played folder written out to a real disk, with one file's place taken by an <see cref="OddFile"/>.</summary>
public sealed class DiskDamage : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarnwick-damage-").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("tarnwick-damage-outside-").FullName;
    private readonly List<string> setAside = [];
    private string? otherName;
    private string? otherText;
    private (string Location, string Line)? torn;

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
        OddFiles.HasPipes
            ?
            [
                OddFile.Pipe, OddFile.LinkToNothing, OddFile.SecondName, .. OddFiles.CanActAsPlayer ? [OddFile.Shut] : Array.Empty<OddFile>(),
                OddFile.Sparse, OddFile.Folder, OddFile.FileAtFolder, OddFile.Torn,
            ]
            : [];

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
            case OddFile.Sparse:
                OddFiles.MakeSparse(location, OddFiles.SparseBytes, text);
                break;
            case OddFile.FileAtFolder when Path.GetDirectoryName(path) is [_, ..] folder:
                var folderLocation = Path.Combine(root, folder);
                setAside.Add(folderLocation + FileStoreExtensions.SetAsideSuffix);
                Directory.Delete(folderLocation, recursive: true);
                File.WriteAllText(folderLocation, text);
                break;
            case OddFile.Folder or OddFile.FileAtFolder:
                File.Delete(location);
                Directory.CreateDirectory(location);
                File.WriteAllText(Path.Combine(location, Path.GetFileName(path)), text);
                break;
            case OddFile.Torn:
                var lastLine = text.TrimEnd('\n').LastIndexOf('\n') + 1;
                var cut = lastLine + ((text.TrimEnd('\n').Length - lastLine) / 2);
                File.WriteAllText(location, text[..cut]);
                torn = (location, text[lastLine..cut]);
                break;
        }
    }

    /// <summary>The texts of the files in the folder, but what was set aside in the damage's place and a sparse file.</summary>
    public IEnumerable<string> Texts() => Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
        .Where(file => !setAside.Exists(file.StartsWith) && new FileInfo(file).Length < OddFiles.SparseBytes)
        .Select(File.ReadAllText);

    /// <exception cref="PlayFailedException">The game has written through the file's other name.</exception>
    public void CheckOtherName()
    {
        if (otherName is not null && File.ReadAllText(otherName) != otherText)
            throw new PlayFailedException($"The game has written through a second name, into {otherName}.");
    }

    /// <exception cref="PlayFailedException">The game has added to a torn journal without starting a line of its own.</exception>
    /// <remarks>A full journal goes on in a new file, and the torn one is kept as the older.</remarks>
    public void CheckTornJournal()
    {
        if (torn is not var (location, line) || Path.GetExtension(location) != ".jsonl")
            return;
        var older = location.Replace(".jsonl", ".old.jsonl", StringComparison.Ordinal);
        if (!new[] { location, older }.Any(journal => File.Exists(journal) && File.ReadAllLines(journal).Contains(line)))
            throw new PlayFailedException($"The game has glued a record to the torn last line of {location}.");
    }

    public void Dispose()
    {
        Files.Dispose();
        Directory.Delete(root, recursive: true);
        Directory.Delete(outside, recursive: true);
    }
}
