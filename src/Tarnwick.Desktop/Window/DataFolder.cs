namespace Tarnwick.Desktop;

/// <summary>The player's data folder, held against other copies of the game. The system lets go of it if the program dies.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? hold;

    public DataFolder()
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Files = new DiskFileStore(Path.Combine(userData, "Tarnwick"));
        var lockPath = Locate("running.lock");
        try
        {
            Directory.CreateDirectory(Files.Root);
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Read, Share = FileShare.None };
            hold = Files.Open("running.lock", options, Console.Error.WriteLine);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException("it is already running.");
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            // A game that cannot save can still be played, and has nothing to fear from a second copy.
            Console.Error.WriteLine($"The data folder {Files.Root} cannot be written: {problem.Message}");
        }
    }

    public DiskFileStore Files { get; }

    private string Locate(string name) => Path.Combine(Files.Root, name);

    public void Dispose()
    {
        try
        {
            Files.Dispose();
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Console.Error.WriteLine($"The last rename in the data folder may not last: {problem.Message}");
        }

        hold?.Dispose();
    }
}
