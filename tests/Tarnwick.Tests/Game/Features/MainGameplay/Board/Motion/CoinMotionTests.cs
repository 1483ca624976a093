/*
 * Follows coins through their animations and checks both the way there and the state they end in.
 * Most tests interrupt a motion with a tap, a deselection or a destruction, then use
 * CheckBoardAtRest to let the board come to rest and verify it. Coins are addressed by slot and by
 * index from the bottom, so in 3x3 index 0 is the lowest and 2 the top.
 */
namespace Tarnwick.Tests;

public sealed class CoinMotionTests
{
    [Fact]
    public void Moved_run_leaves_top_coin_first_and_hops_over_the_board()
    {
        using var game = TestGame.OnBoard("3x3", "", "", "", "");
        var (bottom, top) = (game.CoinAt(0, 0).Transform, game.CoinAt(0, 2).Transform);
        game.TapSlot(0).Settle().TapSlot(4).Step(8);
        Assert.True(top.Position.X > bottom.Position.X);

        var peak = 0f;
        // The condition also records the highest point on each poll. Requiring a peak above zero
        // keeps the wait from ending before the coin has left the board.
        game.WaitUntil(() => (peak = Math.Max(peak, bottom.Position.Y)) > 0 && bottom.Position.Y == 0);
        Assert.Equal(game.Static.Gameplay.LookAndFeel.CoinsMovingParabolaHeight, peak, tolerance: 0.05);

        game.CheckBoardAtRest();
        Assert.Equal([Quaternion.Identity, Quaternion.Identity], [bottom.Rotation, top.Rotation]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reward_coin_ends_as_an_ordinary_coin(bool isTappedInFlight)
    {
        using var game = TestGame.OnBoard("3x1");
        var coin = game.CoinAt(0, 0);
        game.Logic.CoinsMovement.MoveRewardCoin(game.SlotEntity(0), coin.Entity, 0, 0, 1, PrefabId.VfxRewardHighTierCoinTrail);
        game.Run(0.25f);
        Assert.Equal(Layers.GameplayOverlay, coin.Transform.Object.Layer);

        if (isTappedInFlight)
            game.TapSlot(0);
        game.CheckBoardAtRest();

        Assert.False(game.Pools.GameplayOverlays.Has(coin.Entity));
        game.WaitUntil(() => game.World.Filter<FollowingVfx>().IsEmpty(), limit: 3);
    }

    [Fact]
    public void Coins_lifted_while_the_board_grows_in_reach_their_full_size()
    {
        // No time is run between the zero scale asserted below and the tap, so the coins are
        // lifted before they have grown.
        using var game = TestGame.OnBoard("3x3", "", "2x3");
        Assert.Equal(0.33f + 0.06f + 0.25f, game.Logic.Coins.ExpandCoinsInAllSlotsWithWave(), tolerance: 1e-4);
        Assert.Equal(Vector3.Zero, game.CoinAt(0, 0).Transform.LocalScale);

        game.TapSlot(0).CheckBoardAtRest();
    }

    [Fact]
    public void Block_that_is_lifted_and_dropped_in_one_frame_stays_down()
    {
        using var game = TestGame.OnBoard("3x3");
        // There is no step between the two calls, so the drop arrives before the lift has had a
        // frame to play.
        game.Logic.Coins.TrySelectSourceSlot(game.SlotEntity(0));
        game.Logic.Coins.TryResetAnySelection();

        game.CheckBoardAtRest();
    }

    [Fact]
    public void Coins_destroyed_in_flight_are_forgotten_without_an_error()
    {
        using var game = TestGame.OnBoard("3x3", "", "2x1");
        // The coins belong to slot 1 as soon as the move starts, so destroying that slot catches
        // them in flight and both slots end empty.
        game.Move(0, 1).Logic.Coins.DestroyCoinsInSlot(game.SlotEntity(1), isWithEffects: true);

        Assert.Equal(["", "", "2x1"], game.CheckBoardAtRest().Stacks(0, 1, 2));
        Assert.Empty(game.Runtime.Gameplay.ActiveCoinsSequences);
    }

    [Fact]
    public void Waved_clearing_empties_the_slot_when_the_last_coin_has_shrunk()
    {
        using var game = TestGame.OnBoard("3x6", "2x1");
        var duration = game.Logic.Coins.DestroyCoinsInSlotWithWavedAnimation(game.SlotEntity(0));

        // The two checks sit 0.05 either side of the returned duration. The slot keeps its full
        // 3x6 until the end and then empties at once, not coin by coin.
        game.Run(duration - 0.05f);
        Assert.Equal("3x6", game.Stack(0));
        game.Run(0.1f);
        Assert.Equal("", game.Stack(0));
        game.CheckBoardAtRest();
    }
}
