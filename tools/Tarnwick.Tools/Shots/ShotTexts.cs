using System.Globalization;

namespace Tarnwick.Tools;

/// <summary>A text as a shot shows it: the em of its largest letter in canvas units, and its words on one line.</summary>
public sealed record ShownText(float Size, string Text)
{
    /// <summary>The room that its ink keeps to the rim of its plate, in ems, for a text on a plate of its own.</summary>
    public float? Margin { get; init; }
}

/// <summary>
/// The texts of every shot of a run by the path of their scene objects, written beside the pictures, so that a run in another
/// language at the same size can hold each of its texts to the size that the same element has in English.
/// </summary>
public sealed class ShotTexts(string size, string language)
{
    public const string FileName = "texts.tsv";

    private readonly Dictionary<string, Dictionary<string, ShownText>> shots = [];

    public string Size => size;

    public string Language => language;

    public IReadOnlyDictionary<string, ShownText>? Of(string shot) => shots.GetValueOrDefault(shot);

    public void Add(string shot, Dictionary<string, ShownText> texts) => shots[shot] = texts;

    /// <summary>
    /// A first line with the size and the language, then a shot, a path, a size, a text and a margin, empty for none, to a line,
    /// split by tabs.
    /// </summary>
    public void Write(string folder) => File.WriteAllLines(Path.Combine(folder, FileName),
        [$"{size}\t{language}", .. shots.SelectMany(shot => shot.Value.Select(text =>
            $"{shot.Key}\t{text.Key}\t{text.Value.Size.ToString(CultureInfo.InvariantCulture)}\t{text.Value.Text}"
            + $"\t{text.Value.Margin?.ToString(CultureInfo.InvariantCulture)}"))]);

    public static ShotTexts Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            throw new UsageException($"{path} is missing: give the folder of a shots run in English.");

        var lines = File.ReadAllLines(path);
        if (lines.FirstOrDefault()?.Split('\t') is not [var size, var language])
            throw new UsageException($"{path} does not begin with a size and a language.");

        var texts = new ShotTexts(size, language);
        foreach (var (number, line) in lines.Index().Skip(1))
        {
            if (line.Split('\t') is not [var shot, var key, var em, var text, var room]
                || !float.TryParse(em, CultureInfo.InvariantCulture, out var value)
                || !(room.Length == 0 || float.TryParse(room, CultureInfo.InvariantCulture, out _)))
                throw new UsageException($"{path}:{number + 1} is not a shot, a path, a size, a text and a margin.");

            if (!texts.shots.TryGetValue(shot, out var ofShot))
                texts.shots[shot] = ofShot = [];
            ofShot[key] = new ShownText(value, text) { Margin = room.Length == 0 ? null : float.Parse(room, CultureInfo.InvariantCulture) };
        }

        return texts;
    }

    /// <summary>A text on one line without tabs, as the file holds it and as it is compared.</summary>
    public static string Flat(string text) => text.ReplaceLineEndings(" ").Replace('\t', ' ');
}
