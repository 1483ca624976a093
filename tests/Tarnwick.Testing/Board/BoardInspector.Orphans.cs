/*
 * Checks that groups, covers, keys and wrappings still agree with the coins on the board, and
 * yields one sentence for each rule that is broken. FindRestFaults runs it last, since it compares
 * positions that only hold on a settled board. Membership is compared in both directions through
 * AreSame, while LieTogether, KnowsItsPlace and IsWrapped check where things are.
 */
namespace Tarnwick.Testing;

internal sealed partial class BoardInspector
{
    /// <summary>Groups, covers and keys that have lost what they belong to.</summary>
    private IEnumerable<string> FindOrphans()
    {
        // Made into a list because it is walked twice, for position and then for membership.
        var groups = game.Entities<CoinsGroup>().Select(group => pools.CoinsGroups.Get(group).CoinsEntities)
            .Concat(game.Entities<HiddenCoinsGroup>().Select(group => pools.HiddenCoinsGroups.Get(group).CoinsEntities)).ToList();
        if (!groups.TrueForAll(LieTogether))
            yield return "a group has lost coins or come apart";

        // A coin is special when its type has an entry among the mechanics. The comparison fails
        // for a special coin without a group, for a plain coin in a group and for a coin in two
        // groups.
        var special = AllCoins.Where(coin => game.Logic.CoinsMechanicsLogics.ContainsKey(pools.Coins.Get(coin).Type));
        if (!AreSame(special, groups.SelectMany(coins => coins).Select(world.Resolve)))
            yield return "the special coins are not those of the groups";

        var covers = game.Entities<CoveredGroup>().ConvertAll(cover => pools.CoveredGroups.Get(cover));
        if (!covers.TrueForAll(KnowsItsPlace))
            yield return "a cover is not where its coins are";
        if (!AreSame(game.Entities<CoveredCoin>(), covers.SelectMany(cover => cover.CoveredCoinsEntities).Select(world.Resolve)))
            yield return "the covered coins are not those of the covers";

        var keys = AllCoins.Where(coin => pools.Coins.Get(coin).Type == CoinType.CageKey);
        // A key without a pairing counts as cage 0, so it shows up as a mismatch unless a cage has
        // that Id.
        var keyIds = keys.Select(key => pools.CageKeyCoins.TryGet(key, out var paired) ? paired.CageId : 0);
        if (!AreSame(keyIds, game.Entities<CageGroup>().Select(cage => pools.CageGroups.Get(cage).Id)))
            yield return "keys and cages do not pair up";

        // The range relies on the order of PrefabId: a wrapping declared outside Rope2 to Cage5
        // would not be counted. Three coin groups and two covers, for example, need exactly five
        // wrappings.
        var wrappings = game.Entities<HybridEntityRef>().Count(entity =>
            pools.HybridEntityRefs.Get(entity).HybridEntity.PrefabId is >= PrefabId.Rope2 and <= PrefabId.Cage5);
        if (wrappings != world.Filter<CoinsGroup>().Count + covers.Count)
            yield return "a rope, box, ice or cover is missing or left behind";
        if (!game.Entities<CoinsGroup>().TrueForAll(group => IsWrapped(pools.CoinsGroups.Get(group))))
            yield return "a rope, box or ice stands beside its coins";
    }

    private bool IsWrapped(CoinsGroup group)
    {
        // The first and last coins are enough to find the middle; if either cannot be had, the
        // group is reported as not wrapped.
        if (!pools.TryGetCoin(group.CoinsEntities, 0, out var first)
            || !pools.TryGetCoin(group.CoinsEntities, group.CoinsEntities.Count - 1, out var last))
        {
            return false;
        }

        var middle = (first.Transform.Position + last.Transform.Position) / 2;
        // The first coin's type speaks for the whole group, and any type but Tied and Frozen is
        // looked up as a box.
        return first.Type switch
        {
            CoinType.Tied => IsAt(game.Logic.TiedCoins, middle),
            CoinType.Frozen => IsAt(game.Logic.FrozenCoins, middle + FrozenCoinsLogic.VisualOffset),
            _ => IsAt(game.Logic.BoxCoins, middle + BoxCoinsLogic.VisualOffset),
        };

        bool IsAt<T>(CoinsGroupLogic<T> mechanic, Vector3 place)
            where T : struct =>
            mechanic.TryGetVisual(group.GroupId, out var visual)
            && Vector3.Distance(pools.Transformables.Get(visual).Transform.Position, place) <= Tolerance;
    }

    /// <summary>
    /// Sorting ignores order but keeps duplicates, so 3, 5, 5 is not the same as 3, 5.
    /// </summary>
    private static bool AreSame(IEnumerable<int> first, IEnumerable<int> second) => first.Order().SequenceEqual(second.Order());

    /// <summary>
    /// Measures the run that starts at the group's first coin in a stack. For the group b, c the
    /// stack a, b, c gives 2 and passes, while b, x, c gives 1 and fails.
    /// </summary>
    private bool LieTogether(List<PackedEntity> coins) => Slots.Select(slot => pools.Slots.Get(slot).CoinsEntities)
        .Any(stack => stack.SkipWhile(coin => !coins.Contains(coin)).TakeWhile(coins.Contains).Count() == coins.Count);

    /// <summary>
    /// The cover must list the slot's coins in the same order: with start 2 and count 3, those at
    /// indices 2, 3 and 4.
    /// </summary>
    private bool KnowsItsPlace(CoveredGroup cover) =>
        pools.Slots.TryResolve(cover.SlotEntity, out var slot)
        && pools.Slots.Get(slot).CoinsEntities.Skip(cover.StartCoinIndex).Take(cover.CoinsCount).SequenceEqual(cover.CoveredCoinsEntities);
}
