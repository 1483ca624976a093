/*
 * Turns a text into a damaged one, with each choice drawn from the given random, so the same seed
 * and the same calls repeat the damage. Harm either works on the raw characters or parses the text
 * and changes one node of its tree at a time. Each change passes through Note, which adds it to
 * Steps in the order it was made.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Testing;

/// <summary>Harms the text of a JSON file as a disk, a crash or a careless hand might.</summary>
public sealed class FileDamage(Random random)
{
    private const string Placeholder = "@damage@";

    private static readonly string[] WholeFiles = ["", " \n", "null", "[]", "{}", "0", "\"text\"", "[null]", "\0\0\0\0", new('[', 500)];
    private static readonly string[] Shapes = ["null", "[]", "{}", "[null]", "[{}]", "[[]]", "true", "\"\"", "1.5", "7"];
    private static readonly string[] Scraps = ["\0", "\"", "\\", "{", "]", ",", "-", "0", "9", "999", "e9", ".", "\uFFFD", "😀"];

    /// <summary>
    /// Kept as text because they go into the JSON as they stand: 2147483648 is one too many for an
    /// int, and 1e39 is beyond a float.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "-1", "1", "2", "3", "5", "7", "11", "15", "16", "40", "99", "-99", "1000", "99999", "1000000", "999999999", "2147483647",
        "-2147483648", "2147483648", "1e30", "1e39", "-1e39",
    ];

    private static readonly string[] Texts =
    [
        "\"\"", "\"x\"", "\"../x\"", "\"\\ud800\"", "\"<size=9999><sprite=-1>{1}\"", $"\"{new string('W', 5000)}\"",
        "\"0001-01-01T00:00:00\"", "\"0001-01-01T00:00:00+14:00\"", "\"1970-01-01T00:00:00Z\"", "\"2030-01-01T00:00:00Z\"",
        "\"9999-12-31T23:59:59Z\"", "\"9999-12-31T23:59:59-12:00\"", "\"9999-12-31T23:59:59\"",
    ];

    /// <summary>What was done, for the report of a failure.</summary>
    public List<string> Steps { get; } = [];

    /// <summary>
    /// Of 20 rolls, one replaces the file, one cuts it short, three garble characters, three harm
    /// the tree three times over and twelve harm it once.
    /// </summary>
    public string Harm(string text) => random.Next(20) switch
    {
        0 => Note("replaced", Pick(WholeFiles)),
        1 => text[..Note("cut at", random.Next(text.Length))],
        2 or 3 or 4 => Garble(text),
        5 or 6 or 7 => HarmTree(HarmTree(HarmTree(text))),
        _ => HarmTree(text),
    };

    private string Garble(string text)
    {
        var at = random.Next(text.Length);
        // The last term skips 0 or 1 characters, so the scrap is either inserted or written over
        // one.
        return text[..at] + Note($"after '{text[Math.Max(at - 30, 0)..at]}'", Pick(Scraps)) + text[(at + random.Next(2))..];
    }

    private string HarmTree(string text)
    {
        // A text that does not parse, or has nothing below its root, comes back unchanged.
        if (TryParse(text) is not { } root || Descendants(root).ToList() is not [_, ..] nodes)
            return text;

        // By kind of member first, so that the many coins of a board do not crowd out the single counters.
        var node = Pick(Pick(nodes.GroupBy(found => string.Concat(found.GetPath().Where(c => !char.IsDigit(c)))).ToList()).ToList());
        var path = node.GetPath();
        if (random.Next(8) == 0)
            return Rearrange(root, node, path);

        var value = Note(path, random.Next(8) == 0 ? Pick(Shapes) : AbsurdValueFor(node));
        // The value may be something no node could hold, so a marker stands in the tree and is
        // swapped for the raw text after writing.
        node.ReplaceWith(Placeholder);
        return root.ToJsonString().Replace($"\"{Placeholder}\"", value);
    }

    /// <summary>
    /// An object's member is removed; an array's element is either removed or cloned onto the end,
    /// as a node can have only one parent.
    /// </summary>
    private string Rearrange(JsonNode root, JsonNode node, string path)
    {
        if (node.Parent is not JsonArray array)
            node.Parent!.AsObject().Remove(Note($"{path} removed", node.GetPropertyName()));
        else if (Note($"{path} doubled, else removed", random.Next(2) == 0))
            array.Add(node.DeepClone());
        else
            array.Remove(node);
        return root.ToJsonString();
    }

    /// <summary>
    /// Gives raw JSON, quotes included. A whole number may move by -3 to 3, so 7 becomes 4 to 10,
    /// and a string that looks like JSON is harmed inside and quoted again.
    /// </summary>
    private string AbsurdValueFor(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number when random.Next(4) == 0 && node.AsValue().TryGetValue(out int number) => $"{number + random.Next(-3, 4)}",
        JsonValueKind.Number => Pick(Numbers),
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",

        // The remote configuration carries records as text.
        JsonValueKind.String when (string)node! is ['{' or '[', _, ..] inner => JsonSerializer.Serialize(HarmTree(inner)),
        JsonValueKind.String => Pick(Texts),
        JsonValueKind.Array when random.Next(2) == 0 => $"[{Pick(Numbers)}]",
        _ => Pick(Shapes),
    };

    private static JsonNode? TryParse(string text)
    {
        try
        {
            var root = JsonNode.Parse(text);
            // Writing the tree once here turns a text that parses but cannot be written into null,
            // before HarmTree relies on it.
            return root?.ToJsonString() is null ? null : root;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Leaves out the root and null members, so each node returned has the parent that replacing or
    /// removing it needs.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node is JsonObject record ? record.Select(member => member.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private T Note<T>(string what, T value)
    {
        // Cut to 160 characters, since a value may run to thousands.
        Steps.Add(string.Concat($"{what}: {value}".Take(160)));
        return value;
    }
}
