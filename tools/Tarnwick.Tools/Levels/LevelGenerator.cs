using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Deals boards to a plan until the solver wins one. The same plan always gives the same level.</summary>
public sealed class LevelGenerator(LevelPlan plan)
{
    private const int HighestNumber = 14;
    private const int LongestRun = 5;
    private const int LongestSpecialRun = 3;

    private readonly Random random = new(plan.Index);

    public (Puzzle Puzzle, (int From, int To)[] Solution) Generate()
    {
        while (true)
        {
            if (Deal() is { } stacks && AddSpecialCoins(stacks) && Flatten(stacks) is { HasCompleteSlot: false } puzzle
                && Solver.Solve(puzzle) is { } solution)
                return (puzzle, solution);
        }
    }

    private static Puzzle Flatten(List<Run>[] stacks) =>
        new([.. stacks.Select(stack => stack.SelectMany(run => Enumerable.Repeat(run.Chip, run.Count)).ToArray())]);

    /// <summary>One spare slot's room is scattered, and the others stay empty. Null when the runs did not fit.</summary>
    private List<Run>[]? Deal()
    {
        var stacks = Enumerable.Range(0, plan.Slots).Select(_ => new List<Run>()).ToArray();
        var filled = stacks[..^(plan.Grade.SpareSlots - 1)];
        var lowest = random.Next(1, Math.Min(HighestNumber - plan.Grade.Numbers + 1, 1 + plan.Index / 3) + 1);
        foreach (var run in Enumerable.Range(lowest, plan.Grade.Numbers).SelectMany(Split).OrderBy(_ => random.Next()).ToList())
        {
            var fitting = Array.FindAll(filled,
                stack => stack.Sum(other => other.Count) + run.Count <= Puzzle.Capacity && stack.LastOrDefault()?.Chip != run.Chip);
            if (fitting.Length == 0)
                return null;
            fitting[random.Next(fitting.Length)].Add(run);
        }

        return stacks;
    }

    private IEnumerable<Run> Split(int number)
    {
        var counts = Enumerable.Repeat(1, plan.Grade.RunsPerNumber).ToArray();
        while (counts.Sum() < Puzzle.Capacity)
        {
            ref var count = ref counts[random.Next(counts.Length)];
            count = Math.Min(count + 1, LongestRun);
        }

        return counts.Select(count => new Run(count) { Chip = new Chip(CoinType.Default, number) });
    }

    // A hidden run turns over when the plain run above it leaves, so that one stays plain.
    private bool AddSpecialCoins(List<Run>[] stacks)
    {
        var plain = stacks.SelectMany(stack => stack).OrderBy(_ => random.Next()).ToList();
        var above = stacks.SelectMany(stack => stack.Zip(stack.Skip(1))).ToDictionary();
        for (var hidden = 0; hidden < plan.HiddenRuns; hidden++)
        {
            if (Take(run => above.TryGetValue(run, out var lid) && plain.Contains(lid)) is not { } run)
                return false;
            run.Chip = run.Chip with { Type = CoinType.Hidden };
            plain.Remove(above[run]);
        }

        for (var group = 1; group <= plan.TiedRuns; group++)
        {
            if (Take(run => run.Count is > 1 and <= LongestSpecialRun) is not { } run)
                return false;
            run.Chip = run.Chip with { Type = CoinType.Tied, Group = group };
        }

        if (!plan.HasRainbow)
            return true;

        // The one rainbow run stands in for coins of one number, which the player finds by counting.
        var rainbow = Take(run => run.Count <= LongestSpecialRun && !above.ContainsKey(run));
        rainbow?.Chip = new Chip(CoinType.Rainbow, 0);
        return rainbow is not null;

        Run? Take(Predicate<Run> fits) => plain.Find(fits) is { } found && plain.Remove(found) ? found : null;
    }

    private sealed class Run(int count)
    {
        public int Count => count;
        public required Chip Chip { get; set; }
    }
}
