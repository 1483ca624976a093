/*
 * Repairs a stored board by editing the snapshot passed in. ValidateAndFixCoinsSnapshot first lets
 * stored coins follow the rent slot, then goes through the stacks: a slot that is not open loses
 * its whole stack, while in the others RemoveFlawedPacks asks FindFlaw about each pack and cuts
 * out those that fail. Findings gather in a list and a set, and ReportRepairs sends them at the
 * end. The board's slots must exist already, since their state decides what is kept.
 */
namespace Tarnwick.Game;

public sealed partial class CoinsLogic
{
    private enum PackFlaw
    {
        None,
        NumberClosed,
        KeyWithoutCage,
        HiddenForGood,
    }

    /// <summary>Takes out of a stored board, in place, whatever the player could never clear, and reports it.</summary>
    public void ValidateAndFixCoinsSnapshot(CoinsPacksSnapshot snapshot)
    {
        // Must come before the loop: coins still stored at the rent slot's former index lie in a
        // slot that is no longer active, and the loop could wipe them as coins in a closed slot.
        FollowRentSlot(snapshot);

        List<int> notOpenedSlots = [];
        HashSet<PackFlaw> flaws = [];
        foreach (var (index, stack) in (snapshot.PacksPerSlot ?? []).Index())
        {
            if (stack.Packs.Length == 0 || !logic.Board.TryGetSlotAt(index, out var slotEntity))
                continue;

            if (pools.Slots.Get(slotEntity).State is SlotState.Opened or SlotState.RentLocked or SlotState.RentOpened)
            {
                RemoveFlawedPacks(snapshot, index, flaws);
                continue;
            }

            stack.Packs = [];
            RemoveSlotDependentSnapshots(snapshot, index);
            notOpenedSlots.Add(index);
        }

        ReportRepairs(notOpenedSlots, flaws);
    }

    // The rent slot may have moved up a row since a checkpoint was stored; the coins that lay in it go along.
    private void FollowRentSlot(CoinsPacksSnapshot snapshot)
    {
        var stacks = snapshot.PacksPerSlot ?? [];
        // With four slots per line and the rent slot at index 9, the former index is 5. If no rent
        // slot is found, rentIndex is 0 and the former index is negative, which TryGetSlotAt has
        // to turn down.
        var rentIndex = Enumerable.Range(0, stacks.Length)
            .FirstOrDefault(index => logic.Board.TryGetSlotAt(index, out var slot) && pools.RentSlots.Has(slot));
        var formerIndex = rentIndex - gameplayData.Board.SlotsPerLine;
        if (logic.Board.TryGetSlotAt(formerIndex, out var former) && !pools.ActiveSlots.Has(former) && stacks[rentIndex].Packs.Length == 0)
            snapshot.SwapSlots(formerIndex, rentIndex);
    }

    // From the top down, so that a hidden run is judged by what really stays above it.
    private void RemoveFlawedPacks(CoinsPacksSnapshot snapshot, int slotIndex, HashSet<PackFlaw> flaws)
    {
        var stack = snapshot.PacksPerSlot![slotIndex];
        // Cutting a pack shifts those above it, which are already judged, so the indices still to
        // come stay right.
        for (var packIndex = stack.Packs.Length - 1; packIndex >= 0; packIndex--)
        {
            var flaw = FindFlaw(snapshot, slotIndex, packIndex);
            if (flaw == PackFlaw.None)
                continue;

            flaws.Add(flaw);
            stack.Packs = [.. stack.Packs[..packIndex], .. stack.Packs[(packIndex + 1)..]];
            if (flaw != PackFlaw.KeyWithoutCage)
                RemoveSlotDependentSnapshots(snapshot, slotIndex);
        }
    }

    private PackFlaw FindFlaw(CoinsPacksSnapshot snapshot, int slotIndex, int packIndex)
    {
        var packs = snapshot.PacksPerSlot![slotIndex].Packs;
        // With a lowest number of 5, a Default pack of tier 4 is NumberClosed and one of tier 5
        // stays. A Hidden pack with a Default above it falls through to the same test, but
        // rainbows and keys are not judged by number.
        return packs[packIndex].CoinType switch
        {
            CoinType.Rainbow => PackFlaw.None,
            CoinType.CageKey => HasPairCageInSnapshot(snapshot, slotIndex) ? PackFlaw.None : PackFlaw.KeyWithoutCage,
            CoinType.Hidden when !HasDefaultCoinsAboveHiddenCoins(packs, packIndex) => PackFlaw.HiddenForGood,
            _ => packs[packIndex].CoinTier < saveData.FirstOpenedCoinNumber ? PackFlaw.NumberClosed : PackFlaw.None,
        };
    }

    private static bool HasPairCageInSnapshot(CoinsPacksSnapshot snapshot, int slotIndex) =>
        snapshot.Cages?.Any(cage => cage.KeySlotIndex == slotIndex) ?? false;

    /// <summary>
    /// Given Hidden 6 under Default 3 and a lowest number of 5, the Default is cut first, and the
    /// Hidden, left with nothing above it, goes next.
    /// </summary>
    private static bool HasDefaultCoinsAboveHiddenCoins(CoinsPackData[] packs, int packIndex) =>
        packs.Skip(packIndex + 1).Any(pack => pack.CoinType == CoinType.Default);

    private static void RemoveSlotDependentSnapshots(CoinsPacksSnapshot snapshot, int slotIndex)
    {
        snapshot.Curtains = FilterSnapshotsBySlot(snapshot.Curtains, slotIndex, curtain => curtain.SlotIndex);
        snapshot.Cages = FilterSnapshotsBySlot(snapshot.Cages, slotIndex, cage => cage.SlotIndex);
    }

    private static T[] FilterSnapshotsBySlot<T>(T[]? snapshots, int slotIndex, Func<T, int> getSlotIndex) =>
        Array.FindAll(snapshots ?? [], entry => getSlotIndex(entry) != slotIndex);

    /// <summary>
    /// Since flaws is a set, ten packs with the same flaw make one report.
    /// </summary>
    private void ReportRepairs(List<int> notOpenedSlots, HashSet<PackFlaw> flaws)
    {
        var stage = $"Stage Index: {saveData.StageIndex}. Player Level: {saveData.PlayerLevel}.";
        var lowest = saveData.FirstOpenedCoinNumber;
        if (notOpenedSlots.Count > 0)
            Report($"Coins found in not opened slots. {stage} Slot indices: {string.Concat(notOpenedSlots.Select(index => $"{index}, "))}");
        if (flaws.Contains(PackFlaw.NumberClosed))
            Report($"Coins found with tier less than FirstOpenedCoinNumber ({lowest}). {stage}");
        if (flaws.Contains(PackFlaw.KeyWithoutCage))
            Report($"Key not found pair Cage ({lowest}). {stage}");
        if (flaws.Contains(PackFlaw.HiddenForGood))
            Report($"Hidden coins not have Default Coins Above ({lowest}). {stage}");

        static void Report(string finding)
        {
            var text = $"[CoinsLogic][ValidationSnapshot] error: {finding}";
            Log.Error(text);
            Murrel.Errors.Report(text);
        }
    }
}
