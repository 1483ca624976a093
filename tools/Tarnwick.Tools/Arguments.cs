namespace Tarnwick.Tools;

/// <summary>A command line is wrong.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after a command's name. A command takes its options, then the words that are left.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    /// <summary>The value after <paramref name="name"/>, or null if the option is not given.</summary>
    public string? TakeOption(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;

        var value = left.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>As <see cref="TakeOption"/>, for a whole number above 0.</summary>
    public int? TakeNumber(string name) => TakeOption(name) switch
    {
        null => null,
        var value when int.TryParse(value, out var number) && number > 0 => number,
        _ => throw new UsageException($"{name} needs a number above 0."),
    };

    public bool TakeFlag(string name) => left.Remove(name);

    public string[] TakeRest() =>
        left.Find(word => word.StartsWith('-')) is { } unknown ? throw new UsageException($"Unknown option {unknown}.") : [.. left];
}
