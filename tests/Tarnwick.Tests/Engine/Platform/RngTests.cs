/*
 * Checks the bounds and the repeatability of what Rng draws. Rng is static and reads the engine
 * that a test holds, so the bounds test swaps that engine's Random for Extreme, which hits the
 * ends of a range for certain and not by luck.
 */
namespace Tarnwick.Tests;

public sealed class RngTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false, 2, 2f, 0f)]
    [InlineData(true, 4, 5f, 1f)]
    public void An_integer_draw_leaves_out_its_upper_end_and_a_float_draw_reaches_both(
        bool isHighest, int whole, float fraction, float unit)
    {
        engine.Engine.Random = new Extreme(isHighest);

        Assert.Equal((whole, fraction, unit), (Rng.Int(2, 5), Rng.Float(2, 5), Rng.Unit()));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    [InlineData(-1, -3)]
    public void An_empty_integer_range_gives_its_start_and_does_not_throw(int start, int end) =>
        Assert.Equal(start, Rng.Int(start, end));

    [Fact]
    public void A_seed_repeats_the_draws()
    {
        // ToList takes these draws before the second engine exists; a lazy query would run only
        // inside the assertion.
        var first = Enumerable.Range(0, 8).Select(_ => Rng.Int(0, 1000)).ToList();
        using var again = new HeadlessEngine();

        Assert.Equal(first, Enumerable.Range(0, 8).Select(_ => Rng.Int(0, 1000)));
    }

    /// <summary>Always gives the lowest or the highest value that it may.</summary>
    private sealed class Extreme(bool isHighest) : Random
    {
        public override int Next(int maxValue) => isHighest ? maxValue - 1 : 0;

        /// <summary>
        /// The upper bound is exclusive, so the highest draw from 2 to 5 is 5 - 1 = 4.
        /// </summary>
        public override int Next(int minValue, int maxValue) => isHighest ? maxValue - 1 : minValue;
    }
}
