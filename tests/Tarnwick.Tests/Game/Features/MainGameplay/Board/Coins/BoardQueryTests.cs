/*
 * Asks the coin logic questions about fixed boards and compares the answers with counts made by
 * hand. The queries cover fullness, numbers and types, room for a block, and bundles of like
 * coins. No move is played, so the answers depend only on the stacks written in each test.
 */
namespace Tarnwick.Tests;

public sealed class BoardQueryTests
{
    [Fact]
    public void Board_is_counted_by_type_and_number()
    {
        using var game = TestGame.OnBoard("2x3 4x2 2x1", "tied:5x2 tied:5x2", "", "4x1 2x8", "");
        var (coins, found, edges) = (game.Logic.Coins, new List<int>(), new HashSet<int>());

        // The stacks hold 6, 4, 0, 9 and 0 coins, 19 in five slots of ten.
        Assert.Equal(19 / 50f, coins.GetOpenedSlotsFullness());
        Assert.Equal((2, 4, 5), (coins.GetLowestSpawnedTier(), coins.GetHighestSpawnedTier(), coins.GetHighestTier()));
        // The default 2s are 3 + 1 + 8 = 12; the 5s are tied and don't count as default.
        Assert.Equal((12, 0), (coins.GetCoinsCountByCoinsTier(CoinType.Default, 2), coins.GetCoinsCountByCoinsTier(CoinType.Default, 5)));
        Assert.Equal((2, 1), (coins.FindSlotsWithTier(2, found), coins.FindSlotsWithTier(5, found)));
        Assert.Equal(0, coins.FindSlotsWithTypeAndTier(new CoinTypeAndTier(CoinType.Default, 5), found));
        Assert.Equal((true, false), (coins.HasCoinWithFeature(FeatureType.TiedCoins), coins.HasCoinWithFeature(FeatureType.BoxCoins)));

        coins.CollectEdgeCoinTiers(CoinType.Default, edges);
        // Slots 0 and 3 both have a 2 on top, which the set keeps once; the 4s lie deeper and the
        // tied 5s are of another type.
        Assert.Equal([2], edges);
    }

    [Fact]
    public void Room_is_found_on_the_first_open_slot_that_suits()
    {
        using var game = TestGame.OnBoard("3x1", "2x9", "2x7", "", "");
        var twos = new CoinTypeAndTier(CoinType.Default, 2);

        Assert.Equal(game.SlotEntity(3), game.Logic.Coins.FindEmptySlot());
        // Slot 0 has room but a 3 on top, and slot 1 has one place left. Slot 2 takes exactly
        // three more 2s, so a block of four must go to the empty slot 3.
        Assert.Equal(game.SlotEntity(2), game.Logic.Coins.FindSlotWithFreeSpace(twos, 3));
        Assert.Equal(game.SlotEntity(3), game.Logic.Coins.FindSlotWithFreeSpace(twos, 4));
    }

    [Fact]
    public void Edge_of_a_cover_splits_a_bundle()
    {
        using var game = TestGame.OnBoard("4x5 5x1");
        // Covering starts at index 3 of the five 4s, so they are reported as three open ones and
        // two covered, with the 5 above as a bundle of its own.
        foreach (var coin in game.Pools.CoinsIn(game.SlotAt(0), new Range(3, 4)))
            game.Pools.CoveredCoins.Add(coin.Entity);

        PlacedCoinsOnSlotData[] expected = [new(CoinType.Default, 4, 3), new(CoinType.Default, 4, 2, true), new(CoinType.Default, 5, 1)];
        Assert.Equal(expected, game.Logic.Coins.GetCoinBundleValuesOnAllSlots());
    }
}
