/*
 * Sends the menu's analytics: the entry, with the counter that belongs to its source, and a fail
 * left pending by the last run. For the fail, AnalyseBoard works out the score and free places
 * from the saved snapshot, and ReportPendingFail joins them with the stage's goal and the boosters
 * used.
 */
namespace Tarnwick.Game;

public sealed partial class MainMenuFlowSystem
{
    private void ReportEntry()
    {
        if (!saveData.IsMainMenuWasShown)
        {
            services.Analytics.SendEvent(AnalyticKeys.MainMenuFirstOpen);
            saveData.IsMainMenuWasShown = true;
        }

        if (runtimeData.MainMenuEntrySource == MainMenuEntrySource.WinOrFail)
            services.Analytics.SendEvent(AnalyticKeys.MainMenuOpen, saveData.MainMenuWinOrFailEnteringCount);
        else if (runtimeData.MainMenuEntrySource == MainMenuEntrySource.SimpleSwitch)
            services.Analytics.SendEvent(AnalyticKeys.MainMenuHome, saveData.MainMenuSimpleSwitchEnteringCount);
    }

    // The game was closed on a failed board, which now exists only in the profile.
    private void ReportPendingFail()
    {
        var (score, emptySlots, emptyPlaces) = AnalyseBoard(saveData.CoinsPacksSnapshot);
        var goal = logic.Progress.GetNextRealStageData().TargetCoinsPack;
        var start = new StartDataExtra(saveData.OpenedSlotsCount, goal.CoinTier, goal.Count);
        var extra = new CompleteDataExtra(start) { EmptySlots = emptySlots, EmptyPlaces = emptyPlaces };
        services.Analytics.SendProgressionEvent(ProgressionStatus.Fail, saveData.PlayerLevel,
            extra.WithBoostersUsed(runtimeData.Boosters.UsedCountOnLevel), score);
        // Must come after the event, which still reads these counts.
        runtimeData.Boosters.ResetUsedCountOnLevel();
    }

    private (int Score, int EmptySlots, int[] EmptyPlaces) AnalyseBoard(CoinsPacksSnapshot? snapshot)
    {
        if (snapshot?.PacksPerSlot is not { } slots)
            return (0, 0, []);

        var (score, emptySlots, emptyPlaces) = (0, 0, new int[saveData.OpenedSlotsCount]);
        // Slots beyond the opened ones are left out. If the snapshot holds fewer, the remaining
        // entries stay 0.
        foreach (var (index, slot) in slots.Take(emptyPlaces.Length).Index())
        {
            if (slot.Packs.Length == 0)
                emptySlots++;
            // With a capacity of 10, packs of 4 and 3 coins leave 3 places.
            emptyPlaces[index] = gameplayData.Board.CoinsPerSlotCapacity - slot.Packs.Sum(pack => pack.Count);
            // Only coins of the highest opened number score.
            score += slot.Packs.Where(pack => pack.CoinTier == saveData.LastOpenedCoinNumber).Sum(pack => pack.Count);
        }

        return (score, emptySlots, emptyPlaces);
    }
}
