using System.Collections.Frozen;

namespace Tarnwick.Game;

/// <summary>
/// The rules of the coins: what a tap selects, which moves are legal, when a slot merges and how coins come and go.
/// A stack always changes at once; <see cref="CoinsMovementLogic"/> then carries the coins to where it says they are.
/// </summary>
public sealed partial class CoinsLogic : IEcsLogicModule
{
    /// <summary>Coins of a group, which moves only as a whole.</summary>
    public readonly FrozenSet<CoinType> GroupedCoinTypes = [CoinType.Tied, CoinType.Frozen, CoinType.Boxed];

    /// <summary>Coins whose group takes several hits to break.</summary>
    public readonly FrozenSet<CoinType> StagedCoinTypes = [CoinType.Frozen, CoinType.Boxed];

    public readonly FrozenSet<CoinType> VisibleTierCoinTypes = [CoinType.Default, CoinType.Tied, CoinType.Frozen, CoinType.Boxed];

    /// <summary>Things that lie in a stack but have no number.</summary>
    public readonly FrozenSet<CoinType> ItemsCoinTypes = [CoinType.CageKey];

    private readonly FrozenSet<CoinType> nonMergeableCoinTypes =
        [CoinType.Rainbow, CoinType.Hidden, CoinType.Frozen, CoinType.Boxed, CoinType.CageKey];

    private readonly GameplayData gameplayData = null!;
    private readonly VisualPresetsData visualPresetsData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<Slot> slotsQuery = null!;
    private readonly EcsQuery<ActiveSlot>.Exc<RentSlot> activeSlotsWithNoRentQuery = null!;

    private int Capacity => gameplayData.Board.CoinsPerSlotCapacity;

    private List<PackedEntity> StackOf(int slotEntity) => pools.Slots.Get(slotEntity).CoinsEntities;

    private static Range WholeStack(in Slot slot) => new(0, slot.CoinsEntities.Count - 1);

    private bool RequireSlot(int slotEntity, string operation) =>
        pools.Slots.Has(slotEntity) || Refuse($"{operation}: no Slot at entity {slotEntity}.");

    /// <summary>For an index inside the stack, where a dead reference is a broken rule and is reported.</summary>
    private bool RequireCoin(in Slot slot, int index, out LiveCoin coin) =>
        pools.TryGetCoin(slot, index, out coin)
        || Refuse($"Failed to unpack coin entity in slot {slot.Index} at {index}. This should not happen.");

    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }

    /// <summary>The timer belongs to this module, so that it ends with the board.</summary>
    private void After(float seconds, Action action) => Tween.Delay(seconds, action, this);

    /// <summary>Skips the action if the slot has left with its board in the meantime.</summary>
    private void After(float seconds, int slotEntity, Action action)
    {
        var slot = world.Pack(slotEntity);
        After(seconds, () =>
        {
            if (world.IsAlive(slot))
                action();
        });
    }

    private void VibrateLightly() => pools.PlayVibrationRequests.NewEntity(new PlayVibrationRequest(VibrationType.Light));
}
