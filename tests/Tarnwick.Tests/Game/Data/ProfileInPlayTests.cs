/*
 * Runs a whole test game and checks what happens to the player's profile during play: when it is
 * saved, what survives a restart, and how daily uses, play time, gold, the win streak and feature
 * levels change. Saves are requested by adding request entities and stepping one frame. Their
 * results are read from the log, from the counters of the save service or from the live save
 * object.
 */
using System.Text.Json;

namespace Tarnwick.Tests;

public sealed class ProfileInPlayTests
{
    private const string Written = "Written successfully";

    [Fact]
    public void The_requests_of_one_frame_make_one_save_and_none_while_saving_is_off()
    {
        using var game = new TestGame();
        game.Run(2);
        // Saves made while the game starts are in the log already, so only lines after this count
        // are examined.
        var before = game.Log.Lines.Count();

        RequestSave(game, SaveReason.Merge, SaveReason.Deal, SaveReason.BoosterUsed);
        game.Runtime.IsSaveProgressAvailable = false;
        // This request is dropped, not kept for later: saving is on again during the two steps
        // below, and still only one save is logged.
        RequestSave(game, SaveReason.Win);
        game.Runtime.IsSaveProgressAvailable = true;
        game.Step(2);

        Assert.EndsWith("Reason: Merge", Assert.Single(game.Log.Lines.Skip(before), line => line.Contains(Written)));
    }

    // The frame does not wait for the disk, so a save is told and counted in a frame after the disk has it. No frame may come
    // after a pause, so a pause waits for the disk, also while a mode is starting and cannot save for itself.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_is_told_only_once_the_disk_has_it_and_before_a_pause_returns(bool isModeStarting)
    {
        using var game = new TestGame();
        var saves = game.Get<SaveDataService>();
        var (told, written) = (Told(game).Count, saves.WrittenCount);
        // Holds back the disk's answer, so the save stays begun but unfinished until
        // AnswerFlushes.
        game.Files.IsFlushHeld = true;

        RequestSave(game, SaveReason.Merge);
        game.Step(2);
        Assert.Equal((told, written), (Told(game).Count, saves.WrittenCount));
        game.Files.AnswerFlushes();
        game.Step();
        Assert.Equal(["Merge"], Told(game)[told..]);
        Assert.Equal(written + 1, saves.WrittenCount);

        RequestSave(game, SaveReason.Deal);
        if (isModeStarting)
        {
            game.Root.ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithoutFade);
            // Stops while the new mode is still initializing, the state in which it cannot make a
            // save of its own.
            game.WaitUntil(() => Scene.FindAll<EcsGameplayController>().Any(host => host.State == EcsControllerState.Initializing));
        }

        game.Engine.SetPaused(true);
        // Normally the pause makes its own save, with the reason Suspend. While a mode is
        // starting, the last one told is the Deal save that was already under way.
        Assert.Equal(isModeStarting ? "Deal" : "Suspend", Told(game)[^1]);
        // Equal counts mean that no save is still on its way to the disk when the pause returns.
        Assert.Equal(saves.BegunCount, saves.WrittenCount);
    }

    [Fact]
    public void What_lives_outside_the_profile_survives_a_restart()
    {
        using var game = new TestGame();
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, 777);
        game.Runtime.Boosters.SetBoosterValue(BoosterType.Hammer, 8);
        game.Runtime.Boosters.UsedCountOnLevel[BoosterType.Hammer] = 2;
        game.Save.NarrativeProgress.CompletedSequencesIds.Add(SequenceId.RateUs);
        // Lies above the full 100 percent on purpose: the restarted game must bring it back to
        // 100.
        game.Save.NextPlayerLevelProgressPercent = 130;

        using var next = game.Restart();

        var boosters = next.Runtime.Boosters;
        Assert.Equal(777, next.Runtime.Resources[ResourceType.Gold]);
        Assert.Equal((8, 2), (boosters[BoosterType.Hammer], boosters.UsedCountOnLevel[BoosterType.Hammer]));
        Assert.Contains(SequenceId.RateUs, next.Save.NarrativeProgress.CompletedSequencesIds);
        Assert.Equal(100, next.Save.NextPlayerLevelProgressPercent);
    }

    [Fact]
    public void Only_the_main_game_rewrites_the_saved_board()
    {
        using var game = new TestGame(new() { RemoteConfig = TestGame.WithUnreachedMenu });
        var board = game.Save.CoinsPacksSnapshot;
        RequestSave(game, SaveReason.Deal);
        // Compares references. A save in the main game puts a new snapshot object in place, while
        // a save in the menu must leave the same object there.
        Assert.NotSame(board, game.Save.CoinsPacksSnapshot);

        game.SwitchTo(GameMode.MainMenu);
        board = game.Save.CoinsPacksSnapshot;
        RequestSave(game, SaveReason.Lives);
        Assert.Same(board, game.Save.CoinsPacksSnapshot);
    }

    [Theory]
    [InlineData(-11)]
    [InlineData(0)]
    [InlineData(13)]
    public void Free_uses_come_back_at_seven_next_morning_in_any_time_zone(int hoursFromUtc)
    {
        // Gives 23:00 local time in each zone. For 13 hours ahead that is 10:00 UTC on the 17th,
        // for 11 hours behind it is 10:00 UTC on the 18th.
        var lateEvening = new DateTime(2027, 3, 17, 23, 0, 0, DateTimeKind.Utc).AddHours(-hoursFromUtc);
        var calendar = new DrivenCalendar { UtcNow = lateEvening, Zone = DrivenCalendar.ZoneAt(hoursFromUtc) };
        using var game = new TestGame(new TestGameOptions { Files = new MemoryFileStore { Calendar = calendar } });
        RequestSave(game, SaveReason.Deal);
        // Fetched once and read to the end, so the reset has to change this same collection.
        var freeUses = game.Runtime.Boosters.GetFreeUsedBoostersCount;
        freeUses[BoosterType.Shuffle] = 3;

        // 7.9 hours after 23:00 is 06:54, just before the reset; 8 hours after is 07:00 exactly.
        calendar.UtcNow = lateEvening.AddHours(7.9);
        RequestSave(game, SaveReason.Deal);
        Assert.Equal(3, freeUses[BoosterType.Shuffle]);

        calendar.UtcNow = lateEvening.AddHours(8);
        RequestSave(game, SaveReason.Deal);
        Assert.Equal(0, freeUses[BoosterType.Shuffle]);
    }

    [Fact]
    public void Milestones_follow_one_a_frame_also_from_a_total_that_lay_exactly_on_one()
    {
        // 600 seconds are ten minutes, a milestone already reached, so ten must not be reported
        // again.
        using var game = new TestGame(new TestGameOptions { Save = save => save.TotalPlayTime = 600 });
        string[] Milestones() => [.. game.ReadAnalytics().Select(entry => entry.Name).Where(name => name.Contains("time_spend_g"))];

        // 1250 seconds are almost 21 minutes, past both 15 and 20. The first frame may report only
        // 15, and 20 follows in a later one.
        game.Save.TotalPlayTime = 1250;
        game.Step();
        Assert.Equal(["time_spend_g_15"], Milestones());
        game.Step(5);
        Assert.Equal(["time_spend_g_15", "time_spend_g_20"], Milestones());
    }

    [Fact]
    public void Time_spent_minimised_is_not_play_time()
    {
        using var game = new TestGame();
        var before = game.Save.TotalPlayTime;

        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);
        // The first frame after the pause carries the whole time away and must add nothing. The
        // next one counts again, so only 0.25 is added.
        game.StepBy(500);
        game.StepBy(0.25f);

        Assert.Equal(before + 0.25f, game.Save.TotalPlayTime, 3);
    }

    [Fact]
    public void Gold_is_spent_only_when_it_is_there()
    {
        using var game = new TestGame();
        var resources = game.Runtime.Resources;
        resources.SetResourceValue(ResourceType.Gold, 100);
        var spent = new List<int>();
        resources.OnResourceSpent += (_, _, amount) => spent.Add(amount);
        var reported = game.ReadAnalytics().Count;

        // One more than the 100 in stock is refused without an event or an analytics entry.
        // Spending exactly 100 is allowed and leaves zero.
        Assert.False(resources.TryDecrementResourceValue(ResourceType.Gold, 101, "Slot"));
        Assert.True(resources.TryDecrementResourceValue(ResourceType.Gold, 100, "Slot"));

        Assert.Equal([100], spent);
        Assert.Equal((0, reported + 1), (resources[ResourceType.Gold], game.ReadAnalytics().Count));
    }

    [Theory]
    [InlineData("", true, null)]
    [InlineData("2027-03-01", false, null)]
    [InlineData("2027-03-20T13:00", true, 3)]
    public void The_win_streak_runs_until_its_end_date(string endDate, bool isEnabled, int? daysLeft)
    {
        var remote = JsonSerializer.Serialize(new { IsWinStreakEnabled = true, WinStreakEndDate = endDate });
        using var game = new TestGame(new TestGameOptions { RemoteConfig = remote });

        // An empty date means no end and no time left, and a past date switches the streak off.
        // Days is the whole-day part of the span, so spare hours do not raise it.
        Assert.Equal((isEnabled, daysLeft), (game.Runtime.IsWinStreakEnabled, game.Runtime.WinStreakTimeLeft.Value?.Days));
    }

    [Fact]
    public void A_feature_opens_at_its_level()
    {
        using var game = new TestGame();
        var features = game.Services.Features;

        game.Save.PlayerLevel = features.GetUnlockedAt(FeatureType.BoosterHammer) - 1;
        Assert.False(features.IsUnlocked(FeatureType.BoosterHammer));
        game.Save.PlayerLevel++;
        Assert.True(features.IsUnlocked(FeatureType.BoosterHammer));
        // The level that opens the hammer must not open a feature that comes later.
        Assert.False(features.IsUnlocked(FeatureType.BoosterFreeCash));
    }

    /// <summary>
    /// The reason is the last word of the log line, so a line ending in "Reason: Merge" gives
    /// Merge.
    /// </summary>
    private static List<string> Told(TestGame game) =>
        [.. game.Log.Lines.Where(line => line.Contains(Written)).Select(line => line.Split(' ')[^1])];

    private static void RequestSave(TestGame game, params SaveReason[] reasons)
    {
        // All requests are added before the single step, so they fall into the same frame.
        foreach (var reason in reasons)
            game.World.NewEntityWith(new SaveProgressRequest { Reason = reason });
        game.Step();
    }
}
