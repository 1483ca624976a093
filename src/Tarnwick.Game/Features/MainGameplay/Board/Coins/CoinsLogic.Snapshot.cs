/*
 * Reads the live stacks into plain records of runs, for the save and for analytics. Both entry
 * points start an empty key list, let ReadStacks fill it while it walks the slots, and only then
 * hand it to the cages, so the stacks must be read first. The save keeps group ids, which lead
 * back to each group's stages, while analytics sets them to 0, so equal neighbours from different
 * groups join in one run.
 */
namespace Tarnwick.Game;

public sealed partial class CoinsLogic
{
    /// <summary>
    /// Groups already marked for destruction are left out, so their stages do not reach the save.
    /// </summary>
    private readonly EcsQuery<CoinsGroup, StagedCoinsGroup>.Exc<DestroyRequest> stageCoinsGroupsQuery = null!;

    /// <summary>The board as the save file keeps it.</summary>
    public CoinsPacksSnapshot PrepareCoinsPacksSnapshot()
    {
        List<CageKeyCoinDto> keys = [];
        var stacks = ReadStacks(keys, keepsGroups: true);
        var stagedPacks = stacks.SelectMany(packs => packs).Where(pack => StagedCoinTypes.Contains(pack.CoinType));
        return new CoinsPacksSnapshot
        {
            PacksPerSlot = Array.ConvertAll(stacks, packs => new CoinsPacks { Packs = packs }),
            StagedGroups = [.. stagedPacks.SelectMany(ReadStages)],
            Curtains = logic.Curtain.CreateSnapshots(),
            Cages = logic.Cage.CreateSnapshots(keys),
        };
    }

    public BoardAnalyticsSnapshot PrepareBoardAnalyticsSnapshot()
    {
        List<CageKeyCoinDto> keys = [];
        var stacks = ReadStacks(keys, keepsGroups: false);
        // Slots without a run are dropped here, so a position in this list does not tell the slot,
        // unlike in the save.
        return new BoardAnalyticsSnapshot(
            [.. stacks.Where(packs => packs.Length > 0).Select(packs => new SlotAnalyticsData(Array.ConvertAll(packs, Describe)))],
            Array.ConvertAll(logic.Curtain.CreateSnapshots(), CurtainAnalyticsData.From),
            Array.ConvertAll(logic.Cage.CreateSnapshots(keys), CageAnalyticsData.From));

        static CoinAnalyticsData Describe(CoinsPackData pack) =>
            new(pack.CoinType == CoinType.Default ? null : pack.CoinType, pack.CoinTier, pack.Count);
    }

    /// <summary>
    /// A slot that does not resolve still yields an empty array, which keeps the result in step
    /// with SlotsEntities.
    /// </summary>
    private CoinsPackData[][] ReadStacks(List<CageKeyCoinDto> keys, bool keepsGroups) =>
    [
        .. runtimeData.Gameplay.SlotsEntities.Select(packed =>
            pools.Slots.TryGet(world.Resolve(packed), out var slot) ? ReadStack(slot, keys, keepsGroups) : []),
    ];

    /// <summary>Cuts a stack into runs of equal coins, and notes where its keys lie.</summary>
    private CoinsPackData[] ReadStack(in Slot slot, List<CageKeyCoinDto> keys, bool keepsGroups)
    {
        List<CoinsPackData> packs = [];
        foreach (var (index, packed) in slot.CoinsEntities.Index())
        {
            if (!pools.Coins.TryResolve(packed, out var entity))
                continue;

            var coin = pools.Coins.Get(entity);
            if (coin.Type == CoinType.CageKey && pools.CageKeyCoins.TryGet(entity, out var key))
                keys.Add(new CageKeyCoinDto(key.CageId, slot.Index, index));

            var single = new CoinsPackData(coin.Type, coin.Tier, keepsGroups ? coin.GroupId : 0, Count: 1);
            // Compared by value with the count set back to 1: tiers 4, 4, 4, 2 of one type and
            // group become a run of 3 and a run of 1.
            if (packs is [.., var last] && last with { Count = 1 } == single)
                packs[^1] = last with { Count = last.Count + 1 };
            else
                packs.Add(single);
        }

        return [.. packs];
    }

    private IEnumerable<StagedCoinsSnapshot> ReadStages(CoinsPackData pack) =>
        stageCoinsGroupsQuery
            .Where(group => pools.CoinsGroups.Get(group).GroupId == pack.GroupId)
            .Select(group => pools.StageCoinsGroups.Get(group))
            .Select(stages => new StagedCoinsSnapshot(pack.GroupId, stages.InitialStage, stages.CurrentStage));
}
