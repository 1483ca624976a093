/*
 * Plays boards with a bot, then restarts the game and compares the board's snapshot, written as
 * JSON, from before and after. Rounds go on until the saved boards have shown every kind in the
 * list, so that the comparison has covered them all.
 */
namespace Tarnwick.Tests;

public sealed class PlayedBoardTests
{
    private static readonly string[] EveryKind =
        ["Rainbow", "Hidden", "Tied", "Frozen", "Boxed", "CageKey", nameof(CoinsPacksSnapshot.Curtains), nameof(CoinsPacksSnapshot.Cages)];

    // From the level at which the last of the special coins comes in, every kind is dealt.
    [Fact]
    public void Boards_of_every_kind_from_play_come_back_from_a_restart_as_they_were_saved()
    {
        const int MostRounds = 40;
        var options = new TestGameOptions { Seed = 3, UsesShippedSwitches = true, RemoteConfig = TestGame.WithoutMenu };
        var game = TestGame.OnBoard(options, "25x3 24x2", "23x4", "22x5 24x1", "21x3");
        HashSet<string> seen = [];
        try
        {
            // The bound turns a kind that does not turn up into a failed assertion below instead
            // of an endless loop. Each round's number is also the bot's seed, so the rounds differ
            // yet repeat from run to run.
            for (var round = 0; round < MostRounds && !seen.IsSupersetOf(EveryKind); round++)
            {
                PlayingBot.Visit(game, new BotOptions { Seed = round, Level = 0, IsSpending = true }, deals: 2);
                var board = game.CheckBoardAtRest().Logic.Coins.PrepareCoinsPacksSnapshot();
                seen.UnionWith(board.PacksPerSlot!.SelectMany(slot => slot.Packs).Select(pack => pack.CoinType.ToString()));
                seen.UnionWith(board.Curtains is [_, ..] ? [nameof(board.Curtains)] : []);
                seen.UnionWith(board.Cages is [_, ..] ? [nameof(board.Cages)] : []);

                // The restarted game replaces the old one in the variable, so the next round plays
                // on from the restored board and the finally block disposes the game that came
                // last.
                game = game.Restart().EnterMainGameplay().CheckBoardAtRest();
                Assert.Equal(Json.Write(board), Json.Write(game.Logic.Coins.PrepareCoinsPacksSnapshot()));
            }
        }
        finally
        {
            game.Dispose();
        }

        Assert.Superset(EveryKind.ToHashSet(), seen);
    }
}
