namespace Tarnwick.Testing;

public sealed partial class PlayingBot
{
    /// <summary>Takes over a running game until it has reached the level and made so many deals, and leaves it running.</summary>
    /// <exception cref="PlayFailedException">The game logged an error, or nothing leads on.</exception>
    public static void Visit(TestGame game, BotOptions options, int deals)
    {
        var bot = new PlayingBot(game, new PlayRecord(options));
        while (bot.Level.Level < options.Level || bot.record.Levels.Sum(level => level.Deals) < deals)
        {
            if (bot.IsStuck)
                throw new PlayFailedException($"Stuck: {bot.DescribeSituation()}");
            bot.Act();
        }
    }
}
