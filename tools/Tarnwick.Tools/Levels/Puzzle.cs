using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>A coin as the solver sees it. A rainbow has the number 0, and only tied coins have a group.</summary>
public readonly record struct Chip(CoinType Type, int Number, int Group = 0);

/// <summary>
/// A position of a calendar level, under a copy of the board's rules that is light enough to search with. The tests replay every
/// solution through the real rules, so the two cannot drift apart unnoticed.
/// </summary>
public sealed class Puzzle(Chip[][] stacks)
{
    public const int Capacity = 10;

    public bool IsSolved => stacks.All(stack => stack.Length == 0 || IsComplete(stack));

    /// <summary>Equal for positions that differ only in the order of their slots.</summary>
    public ulong Key => stacks.Aggregate(0UL, (key, stack) => key + HashOf(stack));

    /// <summary>The blocks that must still be moved at least once: all but one bottom run of every number.</summary>
    public int Disorder
    {
        get
        {
            var (blocks, founded) = (0, new HashSet<int>());
            foreach (var stack in stacks.Where(stack => stack.Length > 0))
            {
                var isBottomRun = founded.Add(stack[0].Number);
                for (var index = 0; index < stack.Length; index++)
                {
                    isBottomRun &= stack[index].Number == stack[0].Number;
                    if (!isBottomRun && (index == 0 || stack[index] != stack[index - 1]))
                        blocks++;
                }
            }

            return blocks;
        }
    }

    public bool HasCompleteSlot => stacks.Any(IsComplete);

    public IEnumerable<((int From, int To) Move, Puzzle After)> Successors()
    {
        var firstEmpty = Array.FindIndex(stacks, stack => stack.Length == 0);
        for (var from = 0; from < stacks.Length; from++)
        {
            for (var to = 0; to < stacks.Length; to++)
            {
                if (from != to && (stacks[to].Length > 0 || to == firstEmpty) && Play(from, to) is { } after)
                    yield return ((from, to), after);
            }
        }
    }

    /// <summary>In <see cref="BoardNotation"/>.</summary>
    public override string ToString() => string.Join(" | ", stacks.Select(stack => string.Join(' ', Runs(stack)))).TrimEnd(' ', '|');

    private static bool IsComplete(Chip[] stack) =>
        stack.Length == Capacity && stack.All(chip => chip.Type is CoinType.Default or CoinType.Tied && chip.Number == stack[0].Number);

    private static int TopBlockLength(Chip[] stack) => stack.Length - 1 - Array.FindLastIndex(stack, chip => chip != stack[^1]);

    private static bool Suits(Chip moved, Chip[] target) =>
        target is not [.., var top] || top.Number == moved.Number || top.Type == CoinType.Rainbow || moved.Type == CoinType.Rainbow;

    private static void Reveal(Chip[] stack)
    {
        if (stack is [.., { Type: CoinType.Hidden } top])
            stack.AsSpan(stack.Length - TopBlockLength(stack)).Fill(top with { Type = CoinType.Default });
    }

    private static void ColourRainbows(Chip[] stack)
    {
        var colour = Array.FindLast(stack, chip => chip.Type != CoinType.Rainbow);
        if (colour.Type is not (CoinType.Default or CoinType.Tied))
            return;

        for (var index = stack.Length - 1; index >= 0; index--)
        {
            if (stack[index].Type == CoinType.Rainbow)
                stack[index] = new Chip(CoinType.Default, colour.Number);
            else if (stack[index].Type != colour.Type || stack[index].Number != colour.Number)
                return;
        }
    }

    private static ulong HashOf(Chip[] stack) => stack.Aggregate(1UL, (hash, chip) =>
    {
        hash = (hash + (ulong)(chip.Number << 8 | chip.Group << 3 | (int)chip.Type)) * 0x9E3779B97F4A7C15;
        return hash ^ (hash >> 29);
    });

    private static IEnumerable<string> Runs(Chip[] stack)
    {
        if (stack is not [.., var top])
            return [];

        var count = TopBlockLength(stack);
        var type = top.Type == CoinType.Default ? "" : $"{top.Type.ToString().ToLowerInvariant()}:";
        return Runs(stack[..^count]).Append($"{type}{top.Number}x{count}{(top.Group > 0 ? $"#{top.Group}" : "")}");
    }

    private Puzzle? Play(int from, int to)
    {
        var (source, target) = (stacks[from], stacks[to]);
        if (source is not [.., var top] || target.Length == Capacity || !Suits(top, target) || IsComplete(source))
            return null;

        var (block, room) = (TopBlockLength(source), Capacity - target.Length);
        if (top.Type == CoinType.Tied && block > room)
            return null;

        var (count, after) = (Math.Min(block, room), (Chip[][])stacks.Clone());
        Reveal(after[from] = source[..^count]);
        ColourRainbows(after[to] = [.. target, .. source[^count..]]);
        return new Puzzle(after);
    }
}
