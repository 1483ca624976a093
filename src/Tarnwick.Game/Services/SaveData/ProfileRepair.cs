/*
 * Checks a freshly deserialized profile and mends impossible values in place. SaveDataService
 * calls Apply once the migrations have run; Apply takes one private instance through the checks in
 * a fixed order, and each check adds the names of what it found to a shared list. An empty list
 * tells the loader that the profile is sound, while any entry makes it try the other file first
 * and keep this profile as a last resort. The progress check has to come first, because the board
 * check measures against the highest coin number, and it alone rejects a profile outright by
 * throwing.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tarnwick.Game;

/// <summary>Takes out of a loaded profile the values that no play could have put there, so that the rules need not fear them.</summary>
public sealed class ProfileRepair
{
    /// <summary>Of levels, stages, boards and coin numbers: many years of play.</summary>
    public const int MostProgress = 100_000;

    /// <summary>Leaves room to earn more without overflow.</summary>
    public const int MostOfAnything = 1_000_000_000;

    private const int SecondsPerDay = 24 * 3600;

    // Whatever the tables say, the counters of progress grow at about one pace.
    private const int WidestCounterRatio = 4;
    /// <summary>
    /// Keeps small counters from being compared too strictly: with the smallest at 0 the largest
    /// may reach 50, and with the smallest at 10 it may reach 4 * 10 + 50 = 90.
    /// </summary>
    private const int CounterSlack = 50;

    private readonly SaveData save;
    /// <summary>
    /// Read once, so that all times in the profile are judged against the same instant.
    /// </summary>
    private readonly DateTime now = GameTime.UtcNow;
    private readonly List<string> faults = [];

    private ProfileRepair(SaveData save) => this.save = save;

    /// <summary>Mends the profile in place, and names the members that were at fault.</summary>
    /// <exception cref="JsonException">It does not even tell how far the player has come.</exception>
    public static IReadOnlyList<string> Apply(SaveData save)
    {
        var repair = new ProfileRepair(save);
        repair.CheckProgress();
        repair.MendBoards();
        repair.MendPossessions();
        repair.MendCounters();
        repair.MendLists();
        repair.MendTimes();
        repair.MendEvents();
        return repair.faults;
    }

    private void CheckProgress()
    {
        // Boards are multiplied up to the scale of coin numbers so that the four can be compared.
        // The cast to long comes before the multiplication, since a damaged TableIndex could
        // otherwise overflow into a value that looks valid.
        long[] counters =
            [save.PlayerLevel, save.StageIndex, save.LastOpenedCoinNumber, (long)save.TableIndex * StagesProgressData.NumbersPerBoard];
        // The loader catches this exception, reports it and goes on to the other file, so a
        // profile rejected here is not even kept as a last resort.
        if (counters.Min() < 0 || counters.Max() > MostProgress)
            throw new JsonException("The save's level, stage, board or coin number is out of range.");

        // Nothing tells which of them is wrong, but the other file may have them all right.
        if (counters.Max() > WidestCounterRatio * counters.Min() + CounterSlack)
            faults.Add("the counters of progress");
        Limit(ref save.NextPlayerLevelProgressPercent, 0, 100);
        Limit(ref save.LastShownMenuCoinNumber, 0, MostProgress);
    }

    private void MendBoards()
    {
        var highest = save.LastOpenedCoinNumber;
        Limit(ref save.OpenedSlotsCount, 0, BoardData.SlotsCount - 1);
        Limit(ref save.RentSlotTimeLeft, 0, SecondsPerDay);
        // At least two coin numbers must stay in play: with a highest number of 12, up to 10 may
        // be closed. When either member fails, both are rebuilt from the highest number, so that
        // the first open number directly follows the closed ones.
        if (save.ClosedCoinCount < 0 || save.ClosedCoinCount > Math.Max(highest - 2, 0) || save.FirstOpenedCoinNumber > highest)
        {
            faults.Add(nameof(save.ClosedCoinCount));
            save.ClosedCoinCount = Math.Max(highest - StagesProgressData.NumbersPerBoard, 0);
            save.FirstOpenedCoinNumber = save.ClosedCoinCount + 1;
        }

        // A board that cannot be built gives way to the level's first one, or else to the table's.
        MendBoard(ref save.CheckPointCoinsPacksSnapshot, new CoinsPacksSnapshot());
        // Comes after the checkpoint has been mended, so the spare used here has either passed the
        // check or is an empty snapshot.
        MendBoard(ref save.CoinsPacksSnapshot, save.CheckPointCoinsPacksSnapshot);
    }

    private void MendBoard(ref CoinsPacksSnapshot board, CoinsPacksSnapshot spare, [CallerArgumentExpression(nameof(board))] string name = "")
    {
        if (StoredBoardCheck.CanBeBuilt(board, save.LastOpenedCoinNumber))
            return;
        faults.Add(name);
        // A copy, because sharing the spare would let a later change to one board's arrays show up
        // in the other.
        board = spare.Copy();
    }

    private void MendPossessions()
    {
        // A faulty entry is removed whole instead of being set to zero, since an undefined type
        // leaves nothing to attach an amount to.
        Drop(save.Resources, held => !Enum.IsDefined(held.ResourceType) || !IsAmount(held.Count));
        Drop(save.Boosters, held => !Enum.IsDefined(held.BoosterType) || held.BoosterType == BoosterType.None
            || !IsAmount(held.Count) || !IsAmount(held.GetFreeUsedCount) || !IsAmount(held.UsedCountOnLevel));
        Limit(ref save.FinishedLevelReward, 0, MostOfAnything);

        static bool IsAmount(int count) => count is >= 0 and <= MostOfAnything;
    }

    private void MendCounters()
    {
        Limit(ref save.SessionCount, 0, MostOfAnything);
        Limit(ref save.TotalPlayTime, 0, MostOfAnything);
        Limit(ref save.FailLevelChain, 0, MostProgress);
        Limit(ref save.RewardedAdsShownCount, 0, MostOfAnything);
        Limit(ref save.FreeUsedLivesCount, 0, MostOfAnything);
        Limit(ref save.CoinsOfferCooldown, -MostOfAnything, MostOfAnything);
        Limit(ref save.CoinsOfferShowsCount, 0, MostOfAnything);
        Limit(ref save.WinSteakLevel, 0, WinStreakLogic.MaxLevel);
        Limit(ref save.LastWinStreakDynamicLevel, 0, WinStreakLogic.MaxLevel);
        Limit(ref save.WinStreakMergesCount, 0, WinStreakData.MostMergesPerReward);
        Limit(ref save.WinStreakCurrentPresetIndex, 0, MostProgress);
        // Here -1 is a legal value, the one a new profile starts with.
        Limit(ref save.WinStreakCurrentRewardIndex, -1, MostProgress);
        // The subtraction binds tighter than ??, so without loaded reward data the null carries
        // through and MostProgress becomes the limit. Seven rewards allow -1 to 6; an empty table
        // allows only -1.
        Limit(ref save.DailyReward.LastClaimedRewardIndex, -1, Shared<DailyRewardsData>.Find()?.Rewards.Length - 1 ?? MostProgress);
    }

    private void MendLists()
    {
        Drop(save.OpenedBoosters, type => !Enum.IsDefined(type));
        Drop(save.OpenedControlItems, type => !Enum.IsDefined(type));
        Drop(save.OpenedFeatures, type => !Enum.IsDefined(type));
        Drop(save.PendingFeaturePreviews, type => !Enum.IsDefined(type) || type == FeaturePreviewType.None);
    }

    /// <summary>
    /// Only times too far in the future count as faults. Past times and nulls pass, because
    /// comparing a null time yields false.
    /// </summary>
    private void MendTimes()
    {
        BringBack(ref save.RewardedAdsFirstShownTime);
        BringBack(ref save.LastFailDateTimeUtc);
        BringBack(ref save.FreeUsedBoostersResetTimeUtc);
        BringBack(ref save.StartLivesRecoveryTimeUtc);
        BringBack(ref save.InfiniteLivesEndTimeUtc);
        BringBack(ref save.FreeUsedLivesResetTimeUtc);
        BringBack(ref save.DailyReward.LastResetDateUtc);
        BringBack(ref save.DailyReward.NextAvailableRewardByTimeUtc);
        // One bad member discards the whole offer, as null is a valid state for it.
        if (save.TimeLimitedOfferSaveContent is { } offer
            && (!Enum.IsDefined(offer.Type) || IsFarAhead(offer.ActivationDateTime) || IsFarAhead(offer.LastExpirationDateTime)))
        {
            faults.Add(nameof(save.TimeLimitedOfferSaveContent));
            save.TimeLimitedOfferSaveContent = null;
        }
    }

    private void MendEvents()
    {
        var events = save.EventsSaveContent;
        // Runs before the state is checked, because the replacement below takes over this same
        // list and should get it without null entries.
        Drop(events.EventsCooldown, cooldown => cooldown is null);
        if (!Enum.IsDefined(events.EventStateType) || IsFarAhead(events.StartEventDateTime) || IsFarAhead(events.LastLaunchedDateTime))
        {
            faults.Add(nameof(save.EventsSaveContent));
            save.EventsSaveContent = new EventsSaveContent { EventsCooldown = events.EventsCooldown };
        }

        if (save.TournamentSaveContent is not { } race)
            return;
        Limit(ref race.StartPlayerLevel, -1, MostProgress);
        Limit(ref race.PlayerProgressData.CurrentProgress, 0, MostProgress);
        Limit(ref race.PlayerProgressData.LastProgress, -1, MostProgress);
    }

    // Far enough to spare a player who has only set the clock back, or bought lives by the month.
    private bool IsFarAhead(DateTime? time) => time > now.AddYears(5);

    private void BringBack(ref DateTime? time, [CallerArgumentExpression(nameof(time))] string name = "")
    {
        if (!IsFarAhead(time))
            return;
        faults.Add(name);
        time = now;
    }

    /// <summary>
    /// A value out of range becomes zero, or the bound nearest to zero if zero is not allowed; it
    /// does not move to the bound it crossed. A percentage of 250 thus becomes 0, not 100. NaN
    /// fails both comparisons and is reset as well.
    /// </summary>
    private void Limit<T>(ref T value, T least, T most, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T>
    {
        if (value >= least && value <= most)
            return;
        faults.Add(name);
        value = T.Clamp(T.Zero, least, most);
    }

    /// <summary>
    /// Names the list once, however many entries are removed.
    /// </summary>
    private void Drop<T>(List<T> list, Predicate<T> isFaulty, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        if (list.RemoveAll(isFaulty) > 0)
            faults.Add(name);
    }
}
