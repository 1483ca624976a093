/*
 * Follows rewards from their registration through the reward screens to the counters of the HUD. A
 * test registers a reward, opens a screen that grants it, collects, and waits for the flights that
 * carry the views to their counters. Balance is what the player owns and changes as the screen
 * opens, while ShownGold is the counter's text, which stays frozen until the flights arrive. The
 * last test leaves the screens out and claims chests directly from the rewards service.
 */
using static Tarnwick.Tests.ShopFixture;

namespace Tarnwick.Tests;

public sealed class RewardScreenTests
{
    [Theory]
    [InlineData(UiScreenType.Win, RewardId.Win)]
    [InlineData(UiScreenType.RewardCalendarChest, RewardId.CalendarReward4)]
    [InlineData(UiScreenType.RewardCoinRaceChest, RewardId.RacePlace1)]
    public void A_screen_grants_when_it_shows_and_the_counters_catch_up_after_it_has_gone(UiScreenType type, string rewardId)
    {
        using var game = Start();
        var (gold, shown) = (game.Balance + game.GoldOf(rewardId), game.ShownGold);
        game.Services.Rewards.RegisterReward(rewardId);

        game.OpenScreen<BaseRewardScreen>(type);
        // At this point the gold is already in the balance and the chest is used up, but the
        // counter still shows its old text.
        Assert.Equal((gold, shown, false), (game.Balance, game.ShownGold, game.Services.Rewards.HasRewardChests));
        game.CollectRewards();
        Assert.True(game.IsAnyCounterFrozen);
        game.WaitForFlights();
        game.Step();

        Assert.Equal((gold, $"{gold}"), (game.Balance, game.ShownGold.Replace(",", "")));
        Assert.Empty(game.HudService.Object.FindAllInTree<RewardItemView>(includeInactive: true));
    }

    [Fact]
    public void Boosters_fly_first_and_one_by_one_and_leave_no_view_behind()
    {
        using var game = Start();
        var arrivals = new List<(UiCollectedType Kind, bool IsGoldFrozen)>();
        UiCollectedType[] boosters = [UiCollectedType.ShuffleBooster, UiCollectedType.HammerBooster];
        foreach (var kind in boosters)
        {
            // Each target notes the moment a booster lands. A counter still frozen then shows that
            // the gold had not finished its own flight.
            var target = new Target(game.HudService.Transform, () => arrivals.Add((kind, game.IsAnyCounterFrozen)));
            game.Flights.OverrideCollectedHudElement(kind, target);
        }

        game.Services.Rewards.RegisterReward(RewardId.RacePlace1);
        game.OpenScreen<BaseRewardScreen>(UiScreenType.RewardCoinRaceChest);

        game.CollectRewards();
        game.WaitForFlights();
        game.Step();

        Assert.Equal(boosters.Select(kind => (kind, true)), arrivals);
        Assert.Empty(game.HudService.Object.FindAllInTree<RewardItemView>(includeInactive: true));
    }

    [Fact]
    public void No_save_holds_the_gold_of_a_win_both_as_paid_and_as_owed()
    {
        using var game = Start();
        // The inner assignment also yields its value: a balance of 100 and a win worth 50 give a
        // due of 150, with 50 marked as owed in the save.
        var due = game.Balance + (game.Save.FinishedLevelReward = game.GoldOf(RewardId.Win));
        game.Services.Rewards.RegisterReward(RewardId.Win);
        game.OpenScreen<RewardWinScreen>(UiScreenType.Win);

        // The game is killed with the win screen open. A save with the gold both paid and owed
        // would pay it twice after the restart, and one with neither would lose it.
        using var second = game.KillAndRestart();

        Assert.Equal((due, 0), (second.Balance, second.Save.FinishedLevelReward));
    }

    [Fact]
    public void The_first_tap_only_ends_the_pop_in_and_leaves_the_rewards_in_centred_rows_of_four()
    {
        using var game = Start();
        game.Services.Rewards.RegisterReward(RewardId.EliteBundle);
        var screen = game.OpenScreen<RewardOfferScreen>(UiScreenType.RewardOffer);

        game.Finger.Tap(screen.ContinueButton);

        var size = screen.RewardViews[0].Rect.Size;
        var step = size + new Vector2(60, 90);
        // Cells count in steps from the centre: four in the first row, the fifth alone in the
        // middle below. With a size of 100 by 100 the step is 160 by 190, so the first view lies
        // at (-240, -50) and the last at (0, -240).
        Vector2[] cells = [new(-1.5f, 0), new(-0.5f, 0), new(0.5f, 0), new(1.5f, 0), new(0, -1)];
        Assert.Equal(
            cells.Select(cell => cell * step - new Vector2(0, size.Y / 2)),
            screen.RewardViews.Select(view => view.Rect.AnchoredPosition));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Counters_are_thawed_when_the_rewards_cannot_fly(bool isClosedFromOutside)
    {
        using var game = Start();
        game.Services.Rewards.RegisterReward(RewardId.RacePlace1);
        game.OpenScreen<BaseRewardScreen>(UiScreenType.RewardCoinRaceChest);

        // With the HUD hidden, the rewards have no counters to fly to, so the thaw cannot depend
        // on their arrival.
        game.HudService.HideAllVisibleHudElement(isImmediately: true);
        if (isClosedFromOutside)
            game.Screens.HideScreen(UiScreenType.RewardCoinRaceChest);
        else
            game.CollectRewards();
        game.WaitForNoScreen();

        Assert.False(game.IsAnyCounterFrozen);
    }

    [Fact]
    public void Chests_are_claimed_oldest_first_and_once_and_an_unnamed_one_is_drawn()
    {
        using var game = Start();
        var (rewards, paid) = (game.Services.Rewards, new List<int>());
        rewards.RegisterReward(RewardId.Win);
        rewards.RegisterReward("nonsense");
        rewards.RegisterReward(RewardId.RacePlace3);
        rewards.AddRewardChest(RewardType.SilverChest, RewardType.None, 1);

        while (rewards.HasRewardChests)
        {
            var (before, hash) = (game.Balance, rewards.GenerateRewardsContainer().Hash);
            rewards.ClaimReward(hash);
            // The second claim with the same hash must add nothing, or the amount noted for this
            // chest would be too high.
            rewards.ClaimReward(hash);
            paid.Add(game.Balance - before);
        }

        // Four rewards were registered but three amounts are expected: the unknown id leaves no
        // chest behind.
        Assert.Equal([game.GoldOf(RewardId.Win), game.GoldOf(RewardId.RacePlace3), 10], paid);
    }

    private sealed record Target(Transform FlyTransform, Action OnArrival) : ICollectedHudElement
    {
        public bool IsHidden => false;

        public void PlayCollectedAnimation() => OnArrival();

        /// <summary>
        /// Left empty, so that only PlayCollectedAnimation adds an entry to the arrivals.
        /// </summary>
        public void PlayStepCollectedAnimation() { }
    }
}
