using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The longest frame of logic while the bot plays the shipped game from its start: screens open for the first time,
/// saves are written and boards are won. Start-up and the switches between modes do not count.</summary>
/// <remarks>Every other frame counts, the first that meets each thing too. In Release the game runs as in the player's program:
/// its assemblies as the desktop build compiled them ahead of time, under the same runtime settings (the tools' project
/// file), so that what is left to the JIT and the collector here is left to them there. Only the window and the drawing are
/// missing, and the files are in memory.</remarks>
internal static class PlayBench
{
    /// <summary>The first level after two won boards.</summary>
    private const int Level = 22;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        var worst = TimeSpan.Zero;
        var record = PlayingBot.Play(new BotOptions { Level = Level }, Watch);
        if (record.Outcome != PlayOutcome.Reached)
            throw new InvalidOperationException($"The bot did not reach level {Level}: {record.Outcome}, {record.Problem}");
        return [("worst_frame_ms", worst.TotalMilliseconds)];

        void Watch(TestGame game)
        {
            // A frame counts when it neither began nor ended in a switch.
            var wasSwitching = true;
            game.Stepped += _ =>
            {
                var isSwitching = game.Root.NextGameMode != GameMode.None || game.Mode is GameMode.None or GameMode.Switching;
                if (!wasSwitching && !isSwitching && game.LastFrameTime > worst)
                    worst = game.LastFrameTime;
                wasSwitching = isSwitching;
            };
        }
    }
}
