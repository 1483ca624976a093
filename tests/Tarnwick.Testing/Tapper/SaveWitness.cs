namespace Tarnwick.Testing;

/// <summary>Notes what the player really held at each save, to compare it with what the next start hands back.</summary>
/// <param name="writes">Counts the saves by their reason.</param>
internal sealed class SaveWitness(MemoryFileStore files, Dictionary<string, int> writes)
{
    private const string SavedLine = "[SaveDataService][SaveFile] Written successfully";
    private const string ReasonMark = "Reason: ";

    private readonly Dictionary<string, string> holdingsByFile = [];
    private bool isStartChecked;

    /// <summary>Follows a game from before its first frame.</summary>
    public void Watch(TestGame game)
    {
        isStartChecked = false;
        game.Log.Written += line =>
        {
            if (!line.StartsWith(SavedLine, StringComparison.Ordinal))
                return;

            holdingsByFile[SaveDataService.PathToSaveFiles.Single(line.Contains)] = Describe(game.Runtime);
            var reason = line[(line.LastIndexOf(ReasonMark, StringComparison.Ordinal) + ReasonMark.Length)..];
            writes[reason] = writes.GetValueOrDefault(reason) + 1;
        };
    }

    /// <summary>For every frame. The comparison is made before the first mode pays debts and counts the time away.</summary>
    public void Check()
    {
        if (Shared<RuntimeData>.Find() is not { Resources.ResourcesSet.Count: > 0 } runtime)
            return;
        if (runtime.Resources.ResourcesSet.Any(amount => amount.Value < 0) || runtime.Boosters.All.Any(amount => amount.Value < 0))
            throw new PlayFailedException($"The player holds less than nothing: {Describe(runtime)}.");
        if (isStartChecked)
            return;

        isStartChecked = true;
        var newest = SaveDataService.PathToSaveFiles.Where(files.Exists).MaxBy(files.GetLastWriteTimeUtc);
        if (newest is not null && holdingsByFile.TryGetValue(newest, out var saved) && saved != Describe(runtime))
            throw new PlayFailedException($"The game was saved with {saved}, but starts with {Describe(runtime)}.");
    }

    private static string Describe(RuntimeData runtime) =>
        string.Concat(runtime.Resources.ResourcesSet) + string.Concat(runtime.Boosters.All);
}
