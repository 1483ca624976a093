/*
 * Covers how slots are opened for gold, for nothing or for a limited rent, and where coins go when
 * a rented slot closes or moves. Most rent tests start from Renting, which reaches the number that
 * brings the rent slot, provides gold and one booster, and taps slot 9 to rent it. They then move
 * coins there and either shorten the time left through RentOf or buy slot 8, which pushes the rent
 * slot on to 14. Refusing builds the boards on which that purchase must fail.
 */
namespace Tarnwick.Tests;

public sealed class SlotTests
{
    /// <summary>
    /// The lowest highest number at which a rent slot exists: the cases below find none at 8 and
    /// one at 9.
    /// </summary>
    private const int RentNumber = 9;

    [Theory]
    [InlineData(99, SlotState.Purchaseable, SlotState.Locked, 99)]
    [InlineData(130, SlotState.Opened, SlotState.Purchaseable, 30)]
    public void The_next_slot_is_bought_with_gold_even_with_coins_in_hand(int gold, SlotState bought, SlotState next, int goldLeft)
    {
        using var game = TestGame.OnBoard("2x3");
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, gold);
        Assert.Equal("<sprite=0> 100", game.SlotAt(5).PriceLabel.Text);

        // Slot 6 is not for sale yet, so its tap must cost nothing. The tap on slot 0 lifts coins,
        // and the purchase of slot 5 has to work with them in hand.
        game.TapSlot(6).TapSlot(0).TapSlot(5).CheckBoardAtRest();
        Assert.False(game.World.IsAlive(game.Runtime.Gameplay.SelectedSourceSlotEntity));

        // The result is read after a restart, so the purchase must have been saved as well as
        // shown.
        using var again = game.Restart();
        Assert.Equal((bought, next, goldLeft), (again.SlotAt(5).State, again.SlotAt(6).State, again.Runtime.Resources[ResourceType.Gold]));
    }

    [Fact]
    public void A_slot_whose_level_has_come_opens_for_nothing_and_takes_coins()
    {
        using var game = TestGame.OnBoard("4x3");
        var gold = game.Runtime.Resources[ResourceType.Gold];
        Assert.Equal(game.SlotEntity(5), game.Logic.Board.GetLastFreeSlot());

        game.TapSlot(5).Move(0, 5).CheckBoardAtRest();

        Assert.Equal(("4x3", gold), (game.Stack(5), game.Runtime.Resources[ResourceType.Gold]));
        Assert.Equal(EcsEntity.None, game.Logic.Board.GetLastFreeSlot());
    }

    /// <summary>
    /// With five slots open the rent slot is 9. With nine open, slot 9 is next in line for sale, so
    /// the rent slot moves on to 14.
    /// </summary>
    [Theory]
    [InlineData(8, 5, -1)]
    [InlineData(9, 5, 9)]
    [InlineData(9, 9, 14)]
    [InlineData(9, 14, 14)]
    public void The_rent_slot_ends_the_first_row_out_of_reach(int highestNumber, int opened, int rentSlot)
    {
        using var game = TestGame.OnBoard(save =>
        {
            save.StandAt(highestNumber);
            save.OpenedSlotsCount = opened;
        });

        var slots = Enumerable.Range(0, BoardData.SlotsCount);
        // SingleOrDefault throws on a second match, so this also proves there is at most one rent
        // slot; -1 stands for none.
        Assert.Equal(rentSlot, slots.SingleOrDefault(slot => game.SlotAt(slot).State == SlotState.RentLocked, -1));
    }

    [Fact]
    public void A_rent_costs_a_booster_stands_still_in_a_pause_and_survives_a_restart()
    {
        using var game = Renting("5x3");
        Assert.Equal(0, game.Runtime.Boosters[BoosterType.RentSlot]);
        game.Move(0, 9).Run(2);
        game.Runtime.GameplayState = GameplayState.Pause;
        game.Run(2);
        // Two seconds of play bring the label to 58, and the two seconds in pause must leave it
        // there.
        Assert.Equal("58", game.SlotAt(9).RentTimeLeftLabel.Text);

        using var again = game.Restart().EnterMainGameplay();
        Assert.Equal((SlotState.RentOpened, "5x3"), (again.SlotAt(9).State, again.Stack(9)));
        Assert.InRange(RentOf(again, 9).RentTimeLeft, 55, 58);
    }

    /// <summary>
    /// The rented 5x3 needs an empty slot or a matching top with room. 5x2 takes it and becomes
    /// 5x5; 5x8 would reach eleven and 6x2 is another number, so in those cases the slot stays open
    /// past its time.
    /// </summary>
    [Theory]
    [InlineData("", "5x3", SlotState.RentLocked)]
    [InlineData("5x2", "5x5", SlotState.RentLocked)]
    [InlineData("5x8", "5x8", SlotState.RentOpened)]
    [InlineData("6x2", "6x2", SlotState.RentOpened)]
    public void A_rent_ends_only_when_its_coins_have_somewhere_to_go(string other, string otherAfter, SlotState state)
    {
        using var game = Renting("7x1 5x3", other, "7x1", "7x1", "7x1");
        // The last tap lifts the rented coins, so the rent runs out while they are in hand.
        game.Move(0, 9).Settle().TapSlot(9);

        RentOf(game, 9).RentTimeLeft = 0.01f;
        game.CheckBoardAtRest();

        Assert.Equal((otherAfter, state), (game.Stack(1), game.SlotAt(9).State));
    }

    [Theory]
    [InlineData("5x3")]
    [InlineData("tied:5x3")]
    public void Rented_coins_follow_the_rent_slot_to_the_next_row(string coins)
    {
        // Eight stacks leave slot 8 as the one for sale. Buying it makes slot 9 the next for sale,
        // so the rent and its coins must go to 14.
        using var game = Renting(coins, "", "", "", "", "", "", "");
        game.Move(0, 9).Settle().TapSlot(9);

        game.TapSlot(8).CheckBoardAtRest();

        Assert.Equal(["", coins], game.Stacks(9, 14));
        Assert.Equal((SlotState.Purchaseable, SlotState.RentOpened), (game.SlotAt(9).State, game.SlotAt(14).State));
    }

    [Fact]
    public void Boxed_coins_stay_out_of_sight_when_the_end_of_a_rent_flips_them_with_plain_ones()
    {
        using var game = Renting("boxed:6x2", "5x3");
        game.Move(0, 9).Move(1, 9).Settle();

        RentOf(game, 9).RentTimeLeft = 0.01f;

        Assert.Equal("boxed:6x2 5x3", game.CheckBoardAtRest().Stack(0));
    }

    [Fact]
    public void The_rent_slot_is_not_moved_from_under_its_merge()
    {
        using var game = Renting("5x4", "5x6", "", "", "", "", "", "");
        // Four and six 5s make the ten that merge. The wait stops while slot 9 is busy, so the
        // first tap on slot 8 is refused and the gold stays at 1000; the second, at rest, goes
        // through.
        game.Move(0, 9).Move(1, 9).WaitUntil(() => game.Pools.BusySlots.Has(game.SlotEntity(9)));

        game.TapSlot(8).CheckBoardAtRest();
        Assert.Equal(("6x2", 1000), (game.Stack(9), game.Runtime.Resources[ResourceType.Gold]));

        Assert.Equal("6x2", game.TapSlot(8).CheckBoardAtRest().Stack(14));
    }

    [Theory]
    [InlineData("the gold is short", 0, "Not enough <sprite=0>", "")]
    [InlineData("the rented slot merges", 1000, "Extra slot busy", "6x2")]
    [InlineData("the rented slot hides coins", 1000, "Extra slot busy", "hidden:5x2 6x1")]
    public void A_refused_slot_purchase_says_why_and_buys_nothing(string refusal, int gold, string notice, string rented)
    {
        using var game = Refusing(refusal);
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, gold);
        var heard = game.Listen();

        game.TapSlot(8).Step();

        // Exactly one blocked sound is required, but other sounds, such as those of the running
        // merge, are allowed.
        Assert.Single(heard, "ui/blocked");
        Assert.Contains(notice, game.Hud<AnnouncersHudElement>().Object.FindAllInTree<Label>().Select(label => label.Text));
        game.CheckBoardAtRest();
        Assert.Equal((gold, SlotState.Purchaseable), (game.Runtime.Resources[ResourceType.Gold], game.SlotAt(8).State));
        Assert.Equal([rented, ""], game.Stacks(9, 14));
    }

    [Fact]
    public void Coins_stored_in_a_rent_slot_that_is_not_rented_are_moved_out()
    {
        // The save has coins in slot 9 but no rent time, so the slot loads locked and its coins go
        // to the empty slot 1.
        using var game = TestGame.OnBoard(
            save =>
            {
                save.StandAt(RentNumber);
                save.OpenedSlotsCount = 5;
            },
            "6x1", "", "", "", "", "", "", "", "", "5x3");

        game.CheckBoardAtRest();

        Assert.Equal(("5x3", SlotState.RentLocked), (game.Stack(1), game.SlotAt(9).State));
    }

    [Fact]
    public void Coins_stored_in_a_rent_slot_that_has_since_moved_on_are_not_lost()
    {
        // Nine open slots put the rent slot at 14, while the coins were stored in 9. They must
        // arrive there with their key, or cage 1 could not be opened.
        using var game = TestGame.OnBoard(
            save =>
            {
                save.StandAt(RentNumber);
                (save.OpenedSlotsCount, save.RentSlotTimeLeft) = (9, 60);
            },
            "cage(1)[6x3]", "", "", "", "", "", "", "", "", "key(1) 5x3");

        Assert.Equal(["cage(1)[6x3]", "", "key(1) 5x3"], game.CheckBoardAtRest().Stacks(0, 9, 14));
    }

    /// <summary>Slot 8 is the one for sale, and opening it would move the rent slot on from 9.</summary>
    private static TestGame Refusing(string refusal)
    {
        // The refusal texts double as keys to the test's cases, so rename them in both places: an
        // unknown text falls through to the board without a rent.
        if (refusal == "the rented slot merges")
        {
            var merging = Renting("5x4", "5x6", "", "", "", "", "", "").Move(0, 9).Move(1, 9);
            merging.WaitUntil(() => merging.IsMerging(9));
            return merging;
        }

        // Nine empty stacks put the hidden coins at index 9. Only this case gets rent time, since
        // the time below depends on there being stacks.
        string[] stacks = refusal == "the rented slot hides coins" ? [.. Enumerable.Repeat("", 9), "hidden:5x2 6x1"] : [];
        return TestGame.OnBoard(
            save =>
            {
                save.StandAt(RentNumber);
                (save.OpenedSlotsCount, save.RentSlotTimeLeft) = (8, stacks.Length > 0 ? 60 : 0);
            },
            stacks).CheckBoardAtRest();
    }

    /// <summary>
    /// The booster has to be in stock before the tap, because the tap spends it to open the slot.
    /// </summary>
    private static TestGame Renting(params string[] stacks)
    {
        var game = TestGame.OnBoard(save => save.StandAt(RentNumber), stacks);
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, 1000);
        game.Runtime.Boosters.SetBoosterValue(BoosterType.RentSlot, 1);
        return game.TapSlot(9);
    }

    /// <summary>
    /// Returns a reference into the pool, so assigning RentTimeLeft changes the live component.
    /// Storing the result in a plain local would change only a copy.
    /// </summary>
    private static ref RentSlot RentOf(TestGame game, int slot) => ref game.Pools.RentSlots.Get(game.SlotEntity(slot));
}
