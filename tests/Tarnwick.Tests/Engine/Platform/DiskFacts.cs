namespace Tarnwick.Tests;

/// <summary>What a test of the real disk needs of the system it runs on.</summary>
public enum DiskNeed
{
    /// <summary>Windows has no flush of a folder: its file system keeps a journal of renames.</summary>
    FolderFlush,

    /// <summary>Pipes, second names and the system's own refusals, which Windows gives otherwise or not at all.</summary>
    Unix,

    /// <summary>A file that its mode keeps shut, which means nothing to root unless root's own access can be given up.</summary>
    Player,
}

/// <summary>A test of the real disk, skipped with the reason where the system cannot give what it needs.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute(DiskNeed need) => Skip = DiskFacts.Refusal(need);
}

/// <summary>As <see cref="DiskFactAttribute"/>, for a table of cases.</summary>
public sealed class DiskTheoryAttribute : TheoryAttribute
{
    public DiskTheoryAttribute(DiskNeed need) => Skip = DiskFacts.Refusal(need);
}

internal static class DiskFacts
{
    public static string? Refusal(DiskNeed need) => need switch
    {
        _ when OperatingSystem.IsWindows() => $"Windows gives no {need} of the kind this test needs.",
        DiskNeed.Player when !OddFiles.CanActAsPlayer => "This process runs as root and cannot give up root's access to every file.",
        _ => null,
    };
}
