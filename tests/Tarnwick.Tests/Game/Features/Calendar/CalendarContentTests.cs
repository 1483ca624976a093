/*
 * Replays a stored solution for every calendar level and checks the level set as a whole. The
 * abstract replay class takes a share number and plays each third level from there; its three
 * nested subclasses supply shares 0, 1 and 2, which together cover all indexes. The second class
 * reads the loaded data without playing it and checks its variety, the order of hidden coins and
 * the bounds of the rewards.
 */
namespace Tarnwick.Tests;

/// <summary>Every shipped level is won by taps, inside its limit and without a booster. The shares run side by side.</summary>
public abstract class CalendarReplayTests(int share)
{
    /// <summary>
    /// Must equal the number of nested classes below, whose arguments run from 0 to Shares - 1.
    /// With a larger number, some levels would go unplayed without any test failing.
    /// </summary>
    private const int Shares = 3;

    [Fact]
    public void Every_level_is_won_by_its_solution()
    {
        using var game = TestGame.InCalendarLevel(share);
        for (var index = share; index < game.Static.CalendarLevels.LevelsCount; index += Shares)
        {
            // The first level of the share was already opened by InCalendarLevel. Each later one
            // gets its own date, index days back, and the board is reset during the mode change.
            if (index > share)
            {
                game.ChooseCalendarLevel(index, GameTime.Today.AddDays(-index));
                game.Root.ChangeGameMode(GameMode.SingleLevelGameplay, TransitionMode.WithoutFade, () => game.Runtime.Gameplay.Reset());
            }

            game.WaitForCalendarLevel().PlayMoves(CalendarSolutions.Of(index)).Step(2);
            Assert.True(
                game.Runtime.GameplayState is GameplayState.LevelCompleting or GameplayState.LevelCompleted,
                $"Level {index} is in {game.Runtime.GameplayState} with {string.Join(" | ", game.Stacks())}");
        }
    }

    public sealed class First() : CalendarReplayTests(0);

    public sealed class Second() : CalendarReplayTests(1);

    public sealed class Third() : CalendarReplayTests(2);
}

public sealed class CalendarContentTests
{
    [Fact]
    public void The_levels_are_many_varied_and_sound()
    {
        using var game = new TestGame();
        var data = game.Static.CalendarLevels;
        var levels = Enumerable.Range(0, data.LevelsCount).Select(index => data[index]).ToList();
        var stacks = levels.SelectMany(level => level.CoinsPacksSnapshot.PacksPerSlot!).Select(stack => stack.Packs).ToList();

        // The lower bound is at least the level count, so no two levels may share the same coins,
        // and there must be 60 or more.
        Assert.InRange(levels.DistinctBy(level => Json.Write(level.CoinsPacksSnapshot)).Count(), Math.Max(60, levels.Count), int.MaxValue);
        Assert.Equal(Enum.GetValues<LevelDifficultyType>().Skip(1), levels.Select(level => level.Difficulty).Distinct().Order());
        // Four distinct pairs of fail type and state of the slot at index 10 must occur.
        Assert.Equal(4, levels.DistinctBy(level => (level.FailType, level.SlotsSnapshot.SlotsStates[10].State)).Count());
        Assert.Equal(
            [CoinType.Default, CoinType.Rainbow, CoinType.Hidden, CoinType.Tied],
            stacks.SelectMany(packs => packs).Select(pack => pack.CoinType).Distinct().Order());
        // A hidden run must be followed in its stack by a run of default coins.
        Assert.All(stacks, packs => Assert.All(
            packs.Index().Where(run => run.Item.CoinType == CoinType.Hidden),
            run => Assert.Equal(CoinType.Default, packs.ElementAtOrDefault(run.Index + 1).CoinType)));

        Assert.InRange(data.LevelsOffsetAfterComplete, 0, levels.Count - 1);
        Assert.Equal(data.Rewards.Length, game.CalendarLevels.Rewards.Count);
        // DayIndex starts at zero, so the last chest falls on RewardDaysCount - 1.
        Assert.Equal(data.RewardDaysCount - 1, data.Rewards.Max(reward => reward.DayIndex));
    }
}
