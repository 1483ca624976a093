namespace Tarnwick.Game;

// Changes within one stack: adding to it, exchanging a coin, turning it over and putting it on show.
public sealed partial class CoinsLogic
{
    /// <summary>Asks for the plain look of a coin's number instead of a special template.</summary>
    public const int DefaultLook = -1;

    private const float BoardWaveDelay = 0.3f;
    private const float BoardWaveDelayPerSlot = 0.03f;

    /// <summary>Puts a new plain coin on top of the stack, already at rest.</summary>
    public int AddPlainCoin(in Slot slot, int tier, int prefabId)
    {
        var coin = ProduceCoin(CoinType.Default, tier, 0, logic.Board.GetCoinBasePosition(slot, slot.CoinsEntities.Count), prefabId);
        slot.CoinsEntities.Add(world.Pack(coin));
        return coin;
    }

    /// <summary>Snaps the slot's coins to their rest positions.</summary>
    public void UpdateSlotVisual(int slotEntity)
    {
        ref var slot = ref pools.Slots.Get(slotEntity);
        for (var index = 0; index < slot.CoinsEntities.Count; index++)
        {
            if (RequireCoin(slot, index, out var coin))
                coin.Transform.Position = logic.Board.GetCoinBasePosition(slot, index);
        }
    }

    /// <summary>The slot takes no taps until the old coin has faded. Returns how long that is, or 0 when nothing was replaced.</summary>
    public float ReplaceCoinWithTierAtIndex(
        int slotEntity, in Slot slot, int index, int newCoinTier, CoinType coinType, int overridePrefabId = DefaultLook)
    {
        if (!pools.TryGetCoin(slot, index, out var old))
            return 0;

        var look = overridePrefabId == DefaultLook ? visualPresetsData.GetDefaultCoinVisualData(newCoinTier)?.PrefabId : overridePrefabId;
        if (look is not { } prefabId)
            return 0;

        // The new coin stands in the tray, so a block that it would belong to comes down too.
        if (runtimeData.Gameplay.SelectedCoinsIndices.Contains(index))
            TryResetSelectionInSlot(slotEntity);

        var replaced = old.Packed;
        var coin = ProduceCoin(coinType, newCoinTier, 0, logic.Board.GetCoinBasePosition(slot, index), prefabId);
        slot.CoinsEntities[index] = world.Pack(coin);
        pools.IgnoreInputs.GetOrAdd(slotEntity);

        var duration = logic.CoinsMovement.ReplaceCoin(old.Entity, coin);
        After(duration, () => DestroyCoinsBlock([replaced]));
        After(duration, slotEntity, () => AllowInputIfIdle(slotEntity));
        return duration;
    }

    /// <summary>The reverse booster: turns over what lies above the topmost hidden coin, unless that is all of one number.</summary>
    public bool TryProcessReverseAvailableCoins(int slotEntity)
    {
        ref var slot = ref pools.Slots.Get(slotEntity);
        var visible = WholeStack(slot) with { From = logic.HiddenCoins.FindHiddenCoinIndex(slot) + 1 };
        if (!HasSeveralTiers(pools.CoinsIn(slot, visible)))
        {
            ShowMistake(slot, WholeStack(slot));
            return false;
        }

        TurnOver(slot.CoinsEntities, visible);
        logic.Covered.UpdateCoveredGroupsInSlot(slotEntity, visible.From);
        logic.CoinsMovement.UpdateCoinsPositionInSlot(slotEntity, visible.Length);
        return true;
    }

    /// <summary>Grows the board's coins in, slot after slot at a rising pitch, and returns how long that takes.</summary>
    public float ExpandCoinsInAllSlotsWithWave()
    {
        var (turn, duration) = (0, 0f);
        foreach (var slot in runtimeData.Gameplay.SlotsEntities)
        {
            if (!pools.ActiveSlots.TryResolve(slot, out var slotEntity) || IsSlotEmpty(slotEntity))
                continue;

            var delay = BoardWaveDelay + BoardWaveDelayPerSlot * turn;
            duration = Math.Max(duration, logic.CoinsMovement.ExpandAsWave(slotEntity, delay, soundPitch: ++turn));
        }
        return duration;
    }

    /// <summary>A replaced coin may have completed its slot, whose merge or completion then keeps the taps away.</summary>
    private void AllowInputIfIdle(int slotEntity)
    {
        if (!pools.BusySlots.Has(slotEntity) && pools.Slots.Get(slotEntity).State != SlotState.Completed)
            pools.IgnoreInputs.Remove(slotEntity);
    }

    /// <summary>A group or a cover changes its place as one piece, for its rope, box or bars hang from one of its coins.</summary>
    private void TurnOver(List<PackedEntity> stack, Range range)
    {
        List<PackedEntity> turned = [.. stack.Skip(range.From).GroupBy(GetPiece).Reverse().SelectMany(piece => piece)];
        stack.RemoveRange(range.From, range.Length);
        stack.AddRange(turned);
    }

    /// <summary>A key that the coins of one piece share. A loose coin is a piece of its own.</summary>
    private object GetPiece(PackedEntity packed)
    {
        var coin = world.Resolve(packed);
        if (pools.CoveredCoins.TryGet(coin, out var covered))
            return covered.CoveredGroupEntity;

        return pools.Coins.Has(coin) && IsGroupedCoin(coin) ? pools.Coins.Get(coin).GetInfo() : packed;
    }

    private static bool HasSeveralTiers(CoinWalk coins)
    {
        int? firstTier = null;
        foreach (var coin in coins)
        {
            if (coin.Tier != (firstTier ??= coin.Tier))
                return true;
        }
        return false;
    }
}
