/*
 * Turns a snapshot into coin entities on the board. PrepareCoins may first repair the snapshot,
 * then BuildStack fills each slot through ProduceCoin and hands every pack to the mechanic of its
 * type, if there is one. When the placement is animated, FlyStackIn moves the finished stack to
 * the spawn point and sends it back to its slot. Covers are restored last, when all the stacks
 * stand.
 */
namespace Tarnwick.Game;

public sealed partial class CoinsLogic
{
    /// <summary>Coins found in a locked rent slot get this long, after which the end of the rent moves them out.</summary>
    private const float EvictionRent = 0.1f;

    /// <summary>Builds a snapshot's coins, groups and covers on slots that are already set up.</summary>
    public void PrepareCoins(CoinsPacksSnapshot snapshot, CoinsPlacementType placement, CoinsValidationPolicy policy)
    {
        // The repair edits the snapshot in place, so it has to precede both the building and the
        // covers, which read the same snapshot.
        if (policy == CoinsValidationPolicy.Validating)
            ValidateAndFixCoinsSnapshot(snapshot);

        var slotsEntities = runtimeData.Gameplay.SlotsEntities;
        var stacks = snapshot.PacksPerSlot ?? [];
        // Extra stacks are tolerated, but a board of 20 slots with 16 stacks is refused before any
        // coin is made.
        if (stacks.Length < slotsEntities.Count)
        {
            Log.Error($"Slots count mismatch! Board: {slotsEntities.Count}, Data: {stacks.Length}");
            return;
        }

        Vector3? flyFrom = placement == CoinsPlacementType.WithAnimation
            ? logic.Board.GetDealSpawnPosition(services.Hud.GetHudElement<HudElement>(HudElementType.GameplayActionsHud).Rect)
            : null;
        foreach (var slotEntity in slotsEntities.Select(world.Resolve))
        {
            // The stack is looked up by the slot's own Index, not by its place in slotsEntities.
            BuildStack(slotEntity, stacks[pools.Slots.Get(slotEntity).Index].Packs, snapshot);
            if (flyFrom is { } spawnPosition)
                FlyStackIn(slotEntity, spawnPosition);
        }

        if (flyFrom is not null)
            ExpandCoinsInAllSlotsWithWave();
        foreach (var covers in logic.CoverMechanicsLogics)
            covers.RestoreFromSnapshot(slotsEntities, snapshot);
    }

    /// <summary>The one way to make a coin. The caller puts it into a slot's stack.</summary>
    public int ProduceCoin(CoinType type, int tier, int groupId, Vector3 position, int prefabId)
    {
        var entity = factory.Produce(prefabId, position).Entity;
        ref var coin = ref pools.Coins.Get(entity);
        (coin.Type, coin.Tier, coin.GroupId) = (type, tier, groupId);

        // A coin with number meshes is finished here; the labels below serve coins without them,
        // and are blanked for types that show no number.
        if (coin.NumberVisuals is [_, ..])
        {
            SetupNumberVisuals(coin.NumberVisuals, type, tier);
            return entity;
        }

        foreach (var label in coin.Labels ?? [])
            label.Text = VisibleTierCoinTypes.Contains(type) ? $"{tier}" : "";
        return entity;
    }

    // Coins are made at rest even when they will fly in: a rope, a box or ice measures its place from them.
    private void BuildStack(int slotEntity, CoinsPackData[] packs, CoinsPacksSnapshot snapshot)
    {
        ref var slot = ref pools.Slots.Get(slotEntity);
        // The repair keeps coins in a RentLocked slot, so such a stack can arrive here. An empty
        // one stays locked.
        if (packs.Length > 0 && slot.State == SlotState.RentLocked && pools.RentSlots.Has(slotEntity))
            logic.Board.RentSlot(slotEntity, ref slot, EvictionRent, isWithVisualEffects: false);

        // Counts down from the bottom: of three hidden packs, the lowest asks for its prefab with
        // 3, the next with 2 and the top one with 1.
        var hiddenPacksLeft = packs.Count(pack => pack.CoinType == CoinType.Hidden);
        foreach (var pack in packs)
        {
            var prefabId = pack.CoinType == CoinType.Hidden
                ? logic.HiddenCoins.GetHiddenCoinPrefabId(hiddenPacksLeft--)
                : GetPackPrefabId(pack);
            // Read again for each pack: packs of 3 and 2 coins start at 0 and 3, so the mechanic
            // below gets the coins of its own pack alone.
            var start = slot.CoinsEntities.Count;
            for (var index = start; index < start + pack.Count; index++)
            {
                var coin = ProduceCoin(pack.CoinType, pack.CoinTier, pack.GroupId, logic.Board.GetCoinBasePosition(slot, index), prefabId);
                slot.CoinsEntities.Add(world.Pack(coin));
            }

            if (logic.CoinsMechanicsLogics.TryGetValue(pack.CoinType, out var mechanic))
                mechanic.AttachFeature(slot.CoinsEntities[start..], pack.GroupId, snapshot);
        }
    }

    private void FlyStackIn(int slotEntity, Vector3 spawnPosition)
    {
        ref var slot = ref pools.Slots.Get(slotEntity);
        // Drawn once per stack, so its coins share one direction of turn.
        var rotationSign = DealLogic.DrawRotationSign();
        for (var index = 0; index < slot.CoinsEntities.Count; index++)
        {
            var coin = world.Resolve(slot.CoinsEntities[index]);
            pools.Transformables.Get(coin).Transform.Position = spawnPosition - logic.Board.GetSpawnCoinOffset(slot, index);
            logic.CoinsMovement.MoveSpawnedCoin(slotEntity, coin, startIndex: 0, index, rotationSign, customDelay: 0);
        }
    }

    private int GetPackPrefabId(CoinsPackData pack)
    {
        // Hidden packs get their prefab in BuildStack and would count as unknown here. Rainbows
        // and keys need a current visual preset, while a numbered coin without visual data falls
        // back to PrefabId.None.
        switch (pack.CoinType)
        {
            case CoinType.Rainbow:
                return visualPresetsData.GetCurrentVisualPreset()!.RainbowCointPrefabId;
            case CoinType.CageKey:
                return visualPresetsData.GetCurrentVisualPreset()!.CageKeyCoinPrefabId;
            case CoinType.Default or CoinType.Tied or CoinType.Frozen or CoinType.Boxed:
                return visualPresetsData.GetDefaultCoinVisualData(pack.CoinTier)?.PrefabId ?? PrefabId.None;
            default:
                Log.Error($"Unknow coin type: {pack.CoinType}");
                return PrefabId.None;
        }
    }
}
