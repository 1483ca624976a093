/*
 * Loads the embedded solutions once, a line for each level, and parses a line only when Of asks
 * for it.
 */
using System.Globalization;

namespace Tarnwick.Testing;

/// <summary>A winning line for every calendar level, as the tools' levels command found it.</summary>
public static class CalendarSolutions
{
    private static readonly string[] Lines = ReadLines();

    /// <summary>
    /// The empty text after a final line break is not counted.
    /// </summary>
    public static int Count => Lines.Count(line => line.Length > 0);

    /// <summary>
    /// The line "3&gt;5 0&gt;2" gives (3, 5) and (0, 2); an empty line fails in int.Parse.
    /// </summary>
    public static (int From, int To)[] Of(int levelIndex) =>
    [
        .. Lines[levelIndex].Split(' ')
            .Select(move => Array.ConvertAll(move.Split('>'), slot => int.Parse(slot, CultureInfo.InvariantCulture)))
            .Select(slots => (slots[0], slots[1])),
    ];

    private static string[] ReadLines()
    {
        using var reader = new StreamReader(typeof(CalendarSolutions).Assembly.GetManifestResourceStream("solutions.txt")!);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
    }
}
