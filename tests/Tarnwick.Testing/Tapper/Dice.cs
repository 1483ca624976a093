/*
 * Extends Random with picks by share, evenly or by weight; an empty list makes the last two throw.
 */
namespace Tarnwick.Testing;

/// <summary>The tapper's ways of leaving things to chance.</summary>
internal static class Dice
{
    extension(Random random)
    {
        public bool Chance(double share) => random.NextDouble() < share;

        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Weighted<T>(params IReadOnlyList<(int Weight, T Choice)> choices)
        {
            // With weights 2, 5 and 4, a draw of 6 leaves 4, then -1, which picks the second.
            var left = random.Next(choices.Sum(entry => entry.Weight));
            return choices.First(entry => (left -= entry.Weight) < 0).Choice;
        }
    }
}
