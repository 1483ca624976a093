/*
 * Checks the rivals' scores in the leaderboard controller without starting a whole game. One test
 * uses fixed data to pin the arithmetic, the other runs the shipped data many times.
 */
namespace Tarnwick.Tests;

public sealed class LeaderboardTests
{
    /// <summary>
    /// The top score is hours times DefaultScoreCount, rounded: 24 × 5 = 120, and a share of 0.15
    /// makes 18. Half an hour gives 2.5, which becomes 2.
    /// </summary>
    [Theory]
    [InlineData(24, 0.15f, 18)] // 19 in double precision
    [InlineData(24, 0.1f, 12)]
    [InlineData(0.5f, 1, 2)] // halves go to the even neighbour
    [InlineData(1.5f, 1, 8)]
    public void Targets_are_shares_of_the_rounded_top_score(float hours, float share, int target)
    {
        using var engine = new HeadlessEngine();
        // Equal bounds take chance out of the result. A is covered by the top place entry, B by
        // the ranged one, and C by neither, so its target is 0.
        var exactly = new MinMaxFloat(share, share);
        var leaderboard = Create(new LeaderboardData
        {
            BotsCount = 3,
            DefaultScoreCount = 5,
            DefaultDifficultValue = new() { TopPlaceData = [exactly], PlaceRanged = [new(1, 1)], ScoreRanged = [exactly] },
            CurveDatas = [new(0, Curve.Linear)],
            UsersData = new() { UserNames = ["A", "B", "C", "never drawn"] },
        });

        leaderboard.Initialize(hours);
        Assert.Equal([("A", target), ("B", target), ("C", 0)], leaderboard.Bots.Select(bot => (bot.Name, bot.MaxProgress)));
    }

    [Fact]
    public void Shipped_rivals_leave_half_the_race_to_win_in_and_beat_an_idle_player()
    {
        using var engine = new HeadlessEngine();
        var leaderboard = Create(Content.Load<LeaderboardData>("data/leaderboard.json"));
        // Shipped ranges leave room for chance, so each race is drawn 100 times.
        foreach (var race in Content.Load<EventsData>("data/events.json").EventDatas.SelectMany(race => Enumerable.Repeat(race, 100)))
        {
            leaderboard.Initialize(race.EventDurationInHours);
            leaderboard.InitBotsScore(0);
            Assert.Equal(0, leaderboard.Bots[0].CurrentProgress);

            leaderboard.InitBotsScore(0.5f);
            Assert.InRange(leaderboard.Bots[0].CurrentProgress, 1, TournamentEventController.Goal - 1);
            Assert.False(leaderboard.IsPlayerHasReward);

            leaderboard.InitBotsScore(1);
            Assert.All(leaderboard.Bots, bot => Assert.Equal(bot.MaxProgress, bot.CurrentProgress));
        }
    }

    private static LeaderboardController Create(LeaderboardData data)
    {
        // Replacing the shared save first keeps state from another test out of the new controller.
        Shared<SaveData>.Set(new SaveData());
        return new LeaderboardController(data);
    }
}
