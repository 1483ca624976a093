namespace Tarnwick.Tools;

/// <summary>
/// Records that texts of one language are translated from today's English, each key named on its own, so that a record is
/// never refreshed for a text that nobody read. Without keys, lists the language's texts that want translating.
/// </summary>
public static class TranslatedCommand
{
    public const string Usage = "translated REPOSITORY LANGUAGE [KEY...]";

    public static int Run(Arguments arguments)
    {
        if (arguments.TakeRest() is not [var root, var language, .. var keys]
            || !File.Exists(Path.Combine(root, TranslationSources.EnglishPath)))
            throw new UsageException("Name the repository's root folder, a language and the keys translated anew.");

        var sources = TranslationSources.Read(root);
        if (!sources.Languages.Contains(language))
            throw new UsageException($"There is no translation into '{language}'. There are: {string.Join(", ", sources.Languages)}");
        if (keys is [])
            return List(sources.StaleIn(language));

        try
        {
            sources.Record(language, keys);
        }
        catch (ArgumentException problem)
        {
            throw new UsageException(problem.Message);
        }

        sources.Write(root, language);
        Console.WriteLine($"Recorded {keys.Distinct().Count()} texts of {language} as translated from today's English.");
        return 0;
    }

    private static int List(IReadOnlyList<string> stale)
    {
        foreach (var line in stale)
            Console.WriteLine(line);
        Console.WriteLine($"{stale.Count} texts want translating.");
        return stale.Count == 0 ? 0 : 1;
    }
}
