/*
 * Decides whether a saved board can be rebuilt, by testing it against slot, pack, stage and cage
 * limits without changing it. CanBeBuilt runs the tests in order and stops at the first that
 * fails; the private helpers each judge one stack, pack or stage.
 */
namespace Tarnwick.Game;

/// <summary>Tells a stored board that can be built from a damaged one. What could never be cleared is the board's own to take out.</summary>
internal static class StoredBoardCheck
{
    private const int MostStages = 100;

    /// <summary>
    /// Falls back to the default capacity while no gameplay data is loaded.
    /// </summary>
    private static int Capacity => Shared<GameplayData>.Find()?.Board.CoinsPerSlotCapacity ?? BoardData.DefaultSlotCapacity;

    /// <param name="highestNumber">0 while the profile has not opened one.</param>
    public static bool CanBeBuilt(CoinsPacksSnapshot board, int highestNumber)
    {
        // A board with no stacks, null or empty, passes without further tests.
        if (board.PacksPerSlot is not [_, ..] stacks)
            return true;

        var highest = highestNumber > 0 ? highestNumber : ProfileRepair.MostProgress;
        var (curtains, cages) = (board.Curtains ?? [], board.Cages ?? []);
        // The null test on stacks must stay ahead of the flattening below, which reads every
        // stack's packs.
        return stacks.Length == BoardData.SlotsCount
            && stacks.All(stack => stack is not null && IsStack(stack.Packs, highest))
            && AreDistinct(stacks.SelectMany(stack => stack.Packs).Where(IsWrapped).Select(pack => (pack.CoinType, pack.GroupId)))
            && (board.StagedGroups ?? []).All(group => IsStage(group.InitialStage) && IsStage(group.Stage))
            && curtains.All(curtain => curtain.CoinTier is > 0 and <= ProfileRepair.MostProgress)
            && curtains.All(curtain => IsStage(curtain.InitialStage) && IsStage(curtain.Stage))
            && cages.All(cage => cage.Id is > 0 and <= ProfileRepair.MostOfAnything)
            && AreDistinct(cages.Select(cage => cage.Id))
            && AreDistinct(cages.Select(cage => (cage.KeySlotIndex, cage.KeyCoinIndexInSlot)));
    }

    /// <summary>
    /// Packs are judged first, so the sum meets no null pack or negative count. Counting in long
    /// keeps two huge stored counts from overflowing int.
    /// </summary>
    private static bool IsStack(CoinsPackData[] packs, int highestNumber) =>
        packs.All(pack => IsPack(pack, highestNumber)) && packs.Sum(pack => (long)pack.Count) <= Capacity;

    /// <summary>
    /// Rainbow and CageKey may have tier 0; other types need at least 1.
    /// </summary>
    private static bool IsPack(CoinsPackData pack, int highestNumber) =>
        pack is { Count: > 0, GroupId: >= -1 and <= ProfileRepair.MostOfAnything } && pack.CoinTier <= highestNumber
        && pack.CoinType switch
        {
            CoinType.Rainbow or CoinType.CageKey => true,
            CoinType.None => false,
            var type => Enum.IsDefined(type) && pack.CoinTier > 0,
        };

    private static bool IsWrapped(CoinsPackData pack) => pack.CoinType is CoinType.Tied or CoinType.Frozen or CoinType.Boxed;

    private static bool IsStage(int stage) => stage is >= 0 and <= MostStages;

    /// <summary>
    /// Add returns false for a value already present, so the first duplicate ends the test.
    /// </summary>
    private static bool AreDistinct<T>(IEnumerable<T> values) => values.All(new HashSet<T>().Add);
}
