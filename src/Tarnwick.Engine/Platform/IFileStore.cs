namespace Tarnwick.Engine;

/// <summary>
/// Text files in the player's data folder, by relative path with forward slashes. Folders are made as needed.
/// Any operation may throw; <see cref="FileStoreExtensions.IsFileFailure"/> tells such failures from mistakes in the code.
/// </summary>
public interface IFileStore
{
    /// <summary>The folder's location, for messages.</summary>
    string Root { get; }

    /// <remarks>Like every query, it changes nothing on the disk: only opening a file sets aside what stands in its way.</remarks>
    bool Exists(string path);

    long GetLength(string path);

    DateTime GetLastWriteTimeUtc(string path);

    /// <summary>Reads a whole file, unless it is longer than any of its kind can be: such a file is set aside unread, as a
    /// damaged one is, and is then absent.</summary>
    /// <param name="maxBytes">The most that the file may hold, set well above what its kind ever holds.</param>
    /// <exception cref="FileNotFoundException">No file stands there, or it was too long and is set aside.</exception>
    string ReadText(string path, long maxBytes);

    /// <summary>Creates or truncates the file. The text has reached the disk before the next change to the folder begins.</summary>
    /// <returns>The text on its way to the disk, where it need not be yet.</returns>
    DiskWrite WriteText(string path, string text);

    /// <summary>Adds lines to a journal, without waiting for the disk. A last line torn by a full disk or a kill is ended first,
    /// so that what is added starts on a line of its own.</summary>
    void AppendText(string path, string text);

    /// <summary>Renames in one step, replacing what stood at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when the file is absent.</summary>
    void Delete(string path);

    /// <summary>Waits until what was written and renamed is on the disk, as the game ends while it can still log.</summary>
    /// <remarks>A rename that the disk may not keep is logged as an error; a file's own failure is its writer's to tell.</remarks>
    void Settle();
}

public static class FileStoreExtensions
{
    /// <summary>Added to the name of a file that could not be used.</summary>
    public const string SetAsideSuffix = ".broken";

    /// <summary>The way to write a file: whatever fails, it is afterwards wholly old or wholly new.</summary>
    public static void ReplaceText(this IFileStore files, string path, string text)
    {
        var draft = path + ".tmp";
        files.WriteText(draft, text).Wait();
        files.Move(draft, path);
    }

    /// <summary>Keeps a file that could not be used from being written over, for whoever may yet mend it. Never throws.</summary>
    public static void SetAside(this IFileStore files, string path)
    {
        try
        {
            if (files.Exists(path))
                files.Move(path, path + SetAsideSuffix);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"{path} cannot be set aside: {exception.Message}");
        }
    }

    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
