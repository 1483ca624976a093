/*
 * Keeps groups of face-down coins and turns them over once they reach the top of a slot.
 * AttachHiddenCoins makes a group and asks for its question mark; ResolveHiddenCoins replaces the
 * top run with default coins, marks the groups involved and records the turn in the history.
 * Marking only adds a DestroyRequest: the group and its question mark are dealt with in
 * ProcessHiddenCoinsGroupsToDestroy. A group is found by searching its coin list, as its coins
 * share no id.
 */
namespace Tarnwick.Game;

/// <summary>Coins that lie face down until they reach the top.</summary>
public sealed class HiddenCoinsLogic : IEcsLogicModule, ICoinsMechanicLogic
{
    /// <summary>The question mark follows the ten digits.</summary>
    private const int MarkMeshIndex = 10;

    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly VisualPresetsData visualPresetsData = null!;
    private readonly EcsQuery<Slot, ActiveSlot> activeSlotsQuery = null!;
    /// <summary>
    /// A marked group leaves this query and enters the one below, so it is not marked or searched
    /// again while it waits.
    /// </summary>
    private readonly EcsQuery<HiddenCoinsGroup>.Exc<DestroyRequest> groupsQuery = null!;
    private readonly EcsQuery<HiddenCoinsGroup, DestroyRequest> groupsToDestroyQuery = null!;

    public CoinType CoinType => CoinType.Hidden;

    /// <summary>
    /// The id and the snapshot are not needed, since hidden coins keep id 0 and have no stages.
    /// </summary>
    public void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot) => AttachHiddenCoins(coinEntities);

    public void AttachHiddenCoins(List<PackedEntity> coins)
    {
        // The group keeps the caller's list itself, so later changes to that list change the
        // group.
        world.NewEntityWith(new HiddenCoinsGroup { CoinsEntities = coins }, out var group);
        world.NewEntityWith(new SpawnHiddenCoinsUiIndicatorRequest { HiddenCoinsGroupEntity = world.Pack(group) });
    }

    public void DestroyMechanicByCoin(PackedEntity coin)
    {
        foreach (var group in groupsQuery)
        {
            if (pools.HiddenCoinsGroups.Get(group).CoinsEntities.Contains(coin))
                pools.DestroyRequests.GetOrAdd(group);
        }
    }

    /// <summary>Turns over the hidden run at the top of the slot. Hidden coins of another number below it keep their secret.</summary>
    public void ResolveHiddenCoins(int slotEntity)
    {
        ref var slot = ref pools.Slots.Get(slotEntity);
        if (!pools.Coins.TryGet(logic.Coins.GetEdgeCoinInSlot(slot), out var top) || top.Type != CoinType.Hidden)
            return;

        // Walks down from the top while type and number match. With a visible 5 at the bottom and
        // three hidden 3s on it, indexes 3, 2 and 1 turn over, and the history gets lowest 1 and
        // count 3.
        var (lowest, count) = (0, 0);
        for (var i = slot.CoinsEntities.Count - 1; i >= 0; i--)
        {
            if (!pools.Coins.TryResolve(slot.CoinsEntities[i], out var coin))
            {
                Log.Error($"Failed to unpack coin entity in slot {slot.Index} at {i}. This should not happen.");
                // Passed over without ending the run, and not counted.
                continue;
            }

            if (pools.Coins.Get(coin).GetTypeAndTier() != top.GetTypeAndTier())
                break;

            // One run can span two groups once the number between them has been closed.
            DestroyMechanicByCoin(slot.CoinsEntities[i]);
            // Must follow the marking, which finds the group by the packed entity the slot held
            // before the replacement.
            logic.Coins.ReplaceCoinWithTierAtIndex(slotEntity, slot, i, top.Tier, CoinType.Default, CoinsLogic.DefaultLook);
            (lowest, count) = (i, count + 1);
        }

        // One sound and one history entry for the whole run, however many coins turned.
        logic.Sound.PlaySoundWithTempSource(SoundId.CoinReveal);
        logic.ActionsHistory.Push(new ResolveHiddenAction(world.Pack(slotEntity), lowest, count, top.Tier));
    }

    public void ResolveHiddenCoinsInAllSlots()
    {
        foreach (var slot in activeSlotsQuery)
            ResolveHiddenCoins(slot);
    }

    public bool IsHiddenCoin(in Slot slot, int index) => pools.TryGetCoin(slot, index, out var coin) && coin.Type == CoinType.Hidden;

    /// <summary>The index of the highest hidden coin, or -1.</summary>
    public int FindHiddenCoinIndex(in Slot slot)
    {
        // An empty slot starts at -1 and so returns -1 at once.
        var index = slot.CoinsEntities.Count - 1;
        while (index >= 0 && !IsHiddenCoin(slot, index))
            index--;
        return index;
    }

    /// <summary>A hidden coin may travel only inside a covered block, which keeps it hidden.</summary>
    public bool CanSelectHiddenCoinForFreeMove(int coinEntity) =>
        pools.Coins.Get(coinEntity).Type != CoinType.Hidden || pools.CoveredCoins.Has(coinEntity);

    /// <summary>
    /// One uncovered hidden coin anywhere in the slot forbids the move; an empty slot allows it.
    /// </summary>
    public bool CanAppllyForcedMove(int slotEntity) => !pools.CoinsIn(slotEntity).Any(coin => !CanSelectHiddenCoinForFreeMove(coin.Entity));

    /// <summary>Neighbouring runs take the two looks in turn, so that the player can tell where one ends.</summary>
    public int GetHiddenCoinPrefabId(int hiddenPacksCount)
    {
        var preset = visualPresetsData.GetCurrentVisualPreset()!;
        // Odd counts take the first look, even counts and 0 the second.
        return hiddenPacksCount % 2 != 0 ? preset.HiddenCoin1PrefabId : preset.HiddenCoin2PrefabId;
    }

    /// <summary>
    /// Uses only the first number visual and its first digit, front and back, so these arrays must
    /// not be empty.
    /// </summary>
    public void SetupHiddenCoinNumberVisual(CoinNumberVisual[] numberVisuals)
    {
        var number = numberVisuals[0];
        number.NumberRoot.SetActive(true);
        number.DigitsMeshes[0].Mesh = number.DigitsBackMeshes[0].Mesh = visualPresetsData.CoinsNumbers.Numbers[MarkMeshIndex].Mesh;
    }

    /// <summary>
    /// One lost coin is enough to end the whole group.
    /// </summary>
    public void DestroyHiddenCoinsGroupsIfHiddenCoinsDestroyed()
    {
        foreach (var group in groupsQuery)
        {
            if (pools.HiddenCoinsGroups.Get(group).CoinsEntities.Exists(IsGone))
                pools.DestroyRequests.GetOrAdd(group);
        }
    }

    public void ProcessHiddenCoinsGroupsToDestroy()
    {
        foreach (var group in groupsToDestroyQuery)
        {
            // The question mark may not exist, in which case only the group goes. It is merely
            // marked here, while the group is deleted at once.
            if (world.TryResolve(pools.HiddenCoinsGroups.Get(group).UiIndicatorEntity, out var indicator))
                pools.DestroyRequests.GetOrAdd(indicator);
            world.Delete(group);
        }
    }

    /// <summary>
    /// A coin marked for destruction already counts as gone, so its group need not wait until the
    /// entity is deleted.
    /// </summary>
    private bool IsGone(PackedEntity coin) => !world.TryResolve(coin, out var entity) || pools.DestroyRequests.Has(entity);
}
