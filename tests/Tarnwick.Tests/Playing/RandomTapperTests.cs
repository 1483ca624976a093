/*
 * Compares the trails of seeded runs, which must match for the same seed and length.
 */
namespace Tarnwick.Tests;

/// <summary>A short run only; .ci/run taps for longer.</summary>
public sealed class RandomTapperTests
{
    [Fact]
    public void A_seed_repeats_exactly_and_another_does_not()
    {
        var run = RandomTapper.Play(seed: 3, seconds: 40);

        // Checked first, since two runs stopped by the same problem could have equal trails too.
        Assert.Equal((PlayOutcome.Reached, null), (run.Outcome, run.Problem));
        Assert.Equal(run.Trail, RandomTapper.Play(seed: 3, seconds: 40).Trail);
        Assert.NotEqual(run.Trail, RandomTapper.Play(seed: 4, seconds: 1).Trail);
    }
}
