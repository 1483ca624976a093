/*
 * Checks what the analytics service sends by reading back the entries the game recorded: their
 * names, their fields and the exact order of keys in their JSON texts. Two tests call the service
 * directly, while the third queues level events and runs the gameplay analytics system in a
 * separate world. Entries sent while the game starts are left out by counting them beforehand or
 * by taking the last one.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Context_and_extras_have_the_keys_that_the_publisher_expects_in_their_order()
    {
        using var game = new TestGame();
        var analytics = game.Services.Analytics;
        game.Runtime.Resources.SetResourceValue(ResourceType.Lives, 3);
        game.Save.WinSteakLevel = 2;
        game.Runtime.Gameplay.TimeToEndInfinityLives = TimeSpan.FromMinutes(1);
        // Each booster's amount is its own enum number, so the expected 20, 40, 10 and 30 would
        // show up any two amounts that were swapped.
        foreach (var booster in new[] { BoosterType.Hammer, BoosterType.RentSlot, BoosterType.Shuffle, BoosterType.FreeMove })
            game.Runtime.Boosters.SetBoosterValue(booster, (int)booster);

        analytics.SendIncomeBoosterEvent(BoosterType.Hammer, 1, 20, analytics.GetBoosterIncomeData("daily", goalCoinTier: 6));

        var sent = game.ReadAnalytics()[^1];
        Assert.Equal(("booster_income", "Hammer", "1", "20"), (sent.Name, sent["tag"], sent["number1"], sent["number2"]));
        // Goal and coin values that the caller leaves out are written as null, not dropped, so the
        // set of keys stays the same.
        Assert.Equal("""{"goal_coin_tier":6,"goal_coin_count":null,"current_coin_count":null,"source":"daily"}""", sent["text1"]);
        Assert.Equal(
            """{"Hearts":3,"IsInfiniteHearts":true,"WinStreakLevel":2,"hammer_amount":20,"rent_slot_amount":40,"shuffle_amount":10,"""
            + "\"free_move_amount\":30}",
            sent["text2"]);
    }

    [Fact]
    public void Each_call_picks_its_kind_of_event_or_none()
    {
        using var game = new TestGame();
        var (analytics, before) = (game.Services.Analytics, game.ReadAnalytics().Count);

        foreach (var status in Enum.GetValues<ProgressionStatus>())
            analytics.SendProgressionEvent(status, 7, score: 9);
        // A pause of an extra level and the income of lives below leave no entry, so the expected
        // list goes straight from the progression events to extra_level_failed and soft_outcome.
        // The score of 9 arrives only with the failed level; started and completed report 0.
        analytics.SendLevelExtraEvent(ProgressionStatus.Pause, "calendar", 3);
        analytics.SendLevelExtraEvent(ProgressionStatus.Fail, "calendar", 3);
        analytics.SendIncomeResourceEvent(ResourceType.Lives, 1, 1, "");
        analytics.SendOutcomeResourceEvent(ResourceType.Gold, 1, 1, "");
        analytics.SendTutorialEvent("intro", "");

        Assert.Equal(
            ["level_started 0", "level_completed 0", "level_failed 9", "event level_paused", "event level_resumed",
                "extra_level_failed 0", "soft_outcome ", "tutorial_completed "],
            game.ReadAnalytics().Skip(before).Select(entry => $"{entry.Type} {entry.Name}{entry["score"]}"));
    }

    [Fact]
    public void Queued_level_events_measure_the_board_report_boosters_once_and_ask_for_one_save()
    {
        using var game = new TestGame();
        var system = StandAloneSystem(game, out var world);
        var capacity = game.Static.Gameplay.Board.CoinsPerSlotCapacity;
        // The inactive slot must not be counted. The two active ones leave capacity - 3 and
        // capacity places free, and only the latter is an empty slot.
        LayOut(game, world, (Coins: 3, IsActive: true), (Coins: 0, IsActive: false), (Coins: 0, IsActive: true));
        world.NewEntityWith(new BoosterAppliedEvent { BoosterType = BoosterType.Hammer });
        foreach (var status in new[] { ProgressionStatus.Start, ProgressionStatus.Complete, ProgressionStatus.Fail })
            game.Runtime.AnalyticEventsQueue.Enqueue(new ProgressAnalyticEventRequest(status, 7, 0));
        // Counted after queueing, as the queued requests are sent only when the system runs.
        var before = game.ReadAnalytics().Count;

        system.Run();

        var sent = game.ReadAnalytics()[before..];
        // The board layout follows the start and the failure, but not the completion.
        Assert.Equal(
            ["level_started7", "eventboard_coin_layout", "level_completed7", "level_failed7", "eventboard_coin_layout"],
            sent.Select(entry => entry.Type + entry.Name + entry["level"]));
        Assert.StartsWith("""{"open_slots":""", sent[2]["text1"]);
        Assert.Contains($"\"empty_slots\":1,\"empty_places\":[{capacity - 3},{capacity}],\"hammer_used\":1,", sent[2]["text1"]);
        // The one hammer was reported with the completed level, so the failure that comes after it
        // in the queue reports 0.
        Assert.Equal(0, (int)JsonNode.Parse(sent[3]["text1"])!["hammer_used"]!);
        Assert.DoesNotContain("null", sent[1]["text1"]);
        // Three level events lead to a single analytics save request, beside the one for the
        // booster.
        Assert.Equal(
            [SaveReason.BoosterUsed, SaveReason.MainGameplayAnalyticSend],
            world.Query<EcsQuery<SaveProgressRequest>>().Select(entity => world.Pool<SaveProgressRequest>().Get(entity).Reason));
    }

    // In a world of its own, so that no other system meets the bare slots or takes the save requests away.
    private static MainGameplayAnalyticsSystem StandAloneSystem(TestGame game, out EcsWorld world)
    {
        var system = new MainGameplayAnalyticsSystem();
        // The out parameter is assigned inside this call, so the runner and the caller share the
        // same world.
        new EcsRunner(world = new EcsWorld()).InjectEcsToTarget(system);
        object[] collaborators = [game.Runtime, game.Static.Gameplay, game.Services.Analytics, .. game.Logic.DeclaredModules];
        // Each collaborator is registered under its runtime type, not under a base type or
        // interface.
        return EcsInjectionUtils.Inject(system, collaborators.Select(value => KeyValuePair.Create(value.GetType(), value)));
    }

    private static void LayOut(TestGame game, EcsWorld world, params (int Coins, bool IsActive)[] slots)
    {
        // The list belongs to the game's shared runtime and is refilled with entities packed by
        // the separate world; leftovers from the game's own board would spoil the counts.
        game.Runtime.Gameplay.SlotsEntities.Clear();
        foreach (var (coins, isActive) in slots)
        {
            // The coins are default entities that stand for nothing, since only their number
            // matters here.
            world.NewEntityWith(new Slot { CoinsEntities = [.. new PackedEntity[coins]] }, out var entity);
            if (isActive)
                world.Pool<ActiveSlot>().Add(entity);
            game.Runtime.Gameplay.SlotsEntities.Add(world.Pack(entity));
        }
    }
}
