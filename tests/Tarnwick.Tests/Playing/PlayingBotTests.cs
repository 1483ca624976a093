/*
 * Plays a few levels with the bot and checks the record it returns: careful play passes them
 * without a fail, equal options give equal levels, and another seed gives others.
 */
namespace Tarnwick.Tests;

/// <summary>Short runs only; .ci/run plays whole boards.</summary>
public sealed class PlayingBotTests
{
    [Fact]
    public void A_careful_newcomer_passes_the_first_levels_without_a_fail()
    {
        var run = PlayingBot.Play(new BotOptions { Level = 6 });

        Assert.Equal((PlayOutcome.Reached, null), (run.Outcome, run.Problem));
        // The run ends on reaching level 6, so 1 to 5 are the levels passed; one that took a fail
        // would drop out of the list.
        Assert.Equal([1, 2, 3, 4, 5], run.Levels.Where(level => level is { IsPassed: true, Fails: 0 }).Select(level => level.Level));
    }

    [Fact]
    public void A_seed_repeats_exactly_and_another_does_not()
    {
        var options = new BotOptions { Seed = 7, Level = 4, Manner = Manner.Careless, IsSpending = true };
        var levels = PlayingBot.Play(options).Levels;

        Assert.Equal(levels, PlayingBot.Play(options).Levels);
        Assert.NotEqual(levels, PlayingBot.Play(options with { Seed = 8 }).Levels);
    }
}
