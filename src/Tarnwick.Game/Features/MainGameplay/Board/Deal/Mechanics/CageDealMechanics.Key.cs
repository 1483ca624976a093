/*
 * Puts a cage's key into play, either beneath a stack that already stands in a slot or at the
 * bottom of a fresh run of plain coins. Deal enters through SpawnKeyWithAlgorithm with the chosen
 * place and the id that key and cage share. Both routes check the free space, create the key coin
 * and then add it to the slot's CoinsEntities, where index 0 is the bottom. In a fresh run the key
 * goes in ahead of the coins that bury it.
 */
namespace Tarnwick.Game;

public sealed partial class CageDealMechanics
{
    private const float StackLiftDelay = 0.3f;
    private const float StackLiftDuration = 0.3f;
    private const float AwkwardTierChance = 0.7f;

    private static readonly MinMaxInt TiersOverKey = new(3, 5);

    private void SpawnKeyWithAlgorithm(KeySpawnOption option, Vector3 spawnPosition, float rotationSign, int cageId)
    {
        if (option.Algorithm == KeySpawnAlgorithm.SpawnWithCoins)
            SpawnKeyWithCoins(option, spawnPosition, rotationSign, cageId);
        else
            SpawnKeyFlyIntoExisting(option.SlotEntity, spawnPosition, cageId);
    }

    private void SpawnKeyFlyIntoExisting(int slotEntity, Vector3 spawnPosition, int cageId)
    {
        var stack = pools.Slots.Get(slotEntity).CoinsEntities;
        if (FreeSpaceOf(slotEntity) <= 0)
        {
            var capacity = gameplayData.Board.CoinsPerSlotCapacity;
            Log.Error($"CageDealMechanics.SpawnKeyFlyIntoExisting: Slot {slotEntity} is already full ({stack.Count}/{capacity}).");
            return;
        }

        if (!TryCreateKeyCoin(spawnPosition, cageId, out var key))
            return;

        RemoveCoinsOffer(slotEntity);
        logic.CoinsMovement.MoveSpawnedGroupedCoins(slotEntity, key, 0, 0);
        stack.Insert(0, world.Pack(key));
        var wave = gameplayData.LookAndFeel.CoinsMoveWaveTotalDelay;
        // After the insert the old coins begin at index 1: seven of them make a stack of eight,
        // and the lift starts at 1 with 7. Taken before the insert, the same arguments would leave
        // out the old bottom coin.
        logic.CoinsMovement.AnimatePack(slotEntity, 1, stack.Count - 1, false, StackLiftDelay, StackLiftDuration, wave, true);
    }

    private void SpawnKeyWithCoins(KeySpawnOption option, Vector3 spawnPosition, float rotationSign, int cageId)
    {
        var (slotEntity, _, total) = option;
        if (FreeSpaceOf(slotEntity) is var free && free < total)
        {
            Log.Error($"CageDealMechanics: Not enough space in slot {slotEntity}. Required: {total}, free space: {free}.");
            return;
        }

        if (!TryCreateKeyCoin(spawnPosition, cageId, out var key))
            return;

        var slot = pools.Slots.Get(slotEntity);
        var place = 0;
        Drop(key);
        // The total counts the key, so a total of 8 leaves 7 coins to draw.
        foreach (var tier in FillRandomCoinTiers(total - 1))
        {
            var start = spawnPosition - logic.Board.GetSpawnCoinOffset(slot, place);
            Drop(logic.Coins.ProduceCoin(CoinType.Default, tier, 0, start, GetPlainCoinPrefabId(tier)));
        }

        RemoveCoinsOffer(slotEntity);

        // The coin is added first, so that Count - 1 is its own index. Advancing the place here
        // also gives the loop above the right offset for its next coin.
        void Drop(int coin)
        {
            slot.CoinsEntities.Add(world.Pack(coin));
            logic.CoinsMovement.MoveSpawnedCoin(slotEntity, coin, place++, slot.CoinsEntities.Count - 1, rotationSign, 0);
        }
    }

    /// <summary>
    /// The prefab is checked before anything is made, so a failure leaves no coin behind and the
    /// key at EcsEntity.None.
    /// </summary>
    private bool TryCreateKeyCoin(Vector3 spawnPosition, int cageId, out int key)
    {
        key = EcsEntity.None;
        if (Preset.CageKeyCoinPrefabId == PrefabId.None)
        {
            Log.Error("CageDealMechanics: CageKeyCoin prefab not configured.");
            return false;
        }

        key = logic.Coins.ProduceCoin(CoinType.CageKey, 0, cageId, spawnPosition, Preset.CageKeyCoinPrefabId);
        logic.Cage.BindKey(key, cageId);
        return true;
    }

    /// <summary>The numbers that bury a key, bottom first: a few short runs, none of the highest number.</summary>
    private List<int> FillRandomCoinTiers(int count)
    {
        var wanted = TiersOverKey.Random();
        var first = saveData.FirstOpenedCoinNumber;
        // Stops one short of the highest number: from 1 with a highest of 6 it holds 1 to 5.
        // Enumerable.Range throws on a negative count, hence the Math.Max.
        var tiers = Enumerable.Range(first, Math.Max(logic.Coins.GetHighestTier() - first, 0)).ToList();
        if (tiers.Count == 0)
        {
            Log.Error("CageDealMechanics: No opened tiers available.");
            return [];
        }

        tiers.Shuffle();
        // Index 0 becomes the run that lies directly on the key, and no other run is longer.
        if (Rng.Unit() <= AwkwardTierChance && FindAwkwardTier(tiers) is var awkward and >= 0)
            tiers.SwapElements(0, awkward);
        var runs = Math.Min(wanted, tiers.Count);
        // Seven coins in three runs give remainders 0, 1, 2, 0, 1, 2, 0; sorting gathers them into
        // runs of 3, 2 and 2.
        return [.. Enumerable.Range(0, count).Select(coin => coin % runs).Order().Select(run => tiers[run])];
    }

    /// <summary>The index of a number that has nowhere to go: not on the board, or else on top of no slot. -1 for none.</summary>
    private int FindAwkwardTier(List<int> tiers)
    {
        var plainRuns = logic.Coins.GetCoinBundleValuesOnAllSlots().Where(run => run.CoinType == CoinType.Default);
        var tiersOnBoard = plainRuns.Select(run => run.CoinTier).ToHashSet();
        // The caller has shuffled the list, so the first match is a random one.
        if (tiers.FindIndex(tier => !tiersOnBoard.Contains(tier)) is var absent and >= 0)
            return absent;

        HashSet<int> tiersOnEdges = [];
        logic.Coins.CollectEdgeCoinTiers(CoinType.Default, tiersOnEdges);
        return tiers.FindIndex(tier => !tiersOnEdges.Contains(tier));
    }
}
