/*
 * Collects the state of the run into one text and puts it on the label. OnFrame clears the shared
 * builder, lets each Append method add its paragraphs in the order shown, and sets the label once
 * at the end. Save and runtime data come first because they need no world; progress, board and
 * slots follow only while a live world exists. All lines go through Paragraph, except the slots
 * heading.
 */
using System.Text;

namespace Tarnwick.Game;

/// <summary>Writes out the state of the run, anew in every frame in which it is shown.</summary>
public sealed partial class VariablesViewer : DebugViewer
{
    /// <summary>
    /// Only the starting capacity; the builder grows when the text is longer.
    /// </summary>
    private const int UsualLength = 1024;

    /// <summary>
    /// Each label is padded to ten characters, so that the percentages line up in a fixed-width
    /// font. A new one should keep that length.
    /// </summary>
    private static readonly (string Label, FeatureType Feature)[] DealtFeatures =
    [
        ("Rainbow.. ", FeatureType.RainbowCoins), ("Hidden... ", FeatureType.HiddenCoins), ("Tied..... ", FeatureType.TiedCoins),
        ("Frozen... ", FeatureType.FrozenCoins), ("Box...... ", FeatureType.BoxCoins), ("Curtain.. ", FeatureType.Curtain),
        ("Cage..... ", FeatureType.Cage),
    ];

    /// <summary>
    /// Reused from frame to frame to save allocations, so it must be cleared before the first
    /// Append.
    /// </summary>
    private readonly StringBuilder text = new(UsualLength);

    protected override void OnFrame()
    {
        // Without runtime data the label keeps the text it had.
        if (Shared<RuntimeData>.Find() is not { } runtime)
            return;

        var save = Shared<SaveData>.Get();
        text.Clear();
        AppendCommonData(runtime, save);
        AppendGameplayState(runtime, save);
        AppendCoinsOffer(runtime, save);
        // A world can be missing or already destroyed, for example between modes. The logic
        // modules and pools are fetched only inside this check, since the sections above do
        // without them.
        if (Shared<EcsWorld>.Find() is { IsDestroyed: false } world)
        {
            var logic = Shared<LogicModules>.Get();
            AppendProgress(save, logic);
            AppendBoard(runtime, save, logic.Coins);
            AppendDealPercentages(logic.Progress);
            AppendSlots(runtime.Gameplay.SlotsEntities, Shared<EcsPoolsContext>.Get());
            AppendGroups(world);
        }

        SetDebugText(text.ToString());
    }

    private void AppendCommonData(RuntimeData runtime, SaveData save)
    {
        Paragraph(
            "-= Common Data =-",
            $"Game Mode: {runtime.GameMode}",
            $"From Game Mode: {runtime.SwitchFromGameMode}",
            $"Next Game Mode: {runtime.NextGameMode}");
        Paragraph($"Gameplay State: {runtime.GameplayState}", $"Next Gameplay State: {runtime.NextGameplayState}");
        Paragraph(
            $"Player Level: {runtime.PlayerLevel.Value}",
            $"Next Level Progress: {save.NextPlayerLevelProgressPercent}",
            $"Level Up In Progress: {runtime.Gameplay.IsLevelUpInProgress}");
        Paragraph($"Manual Failed Level: {runtime.IsManualFailedLevel}", $"Save Progress Available: {runtime.IsSaveProgressAvailable}");
        // Shown only while the limit on rewarded ads is on. The timer's line drops out when there
        // is no time to count down.
        if (Shared<AdsService>.Find() is { IsRewardedAdsLimitEnabled: true } ads)
        {
            Paragraph(
                $"Rewarded Ads Count: {save.RewardedAdsShownCount}/{ads.RewardAdsLimitedCount}",
                Countdown("Rewarded Ads Limited Timer", ads.ResetAdsLimitedTimeSpan));
        }

        Paragraph($"Total Play Time: {save.TotalPlayTime:F0}");
    }

    private void AppendGameplayState(RuntimeData runtime, SaveData save)
    {
        var gameplay = runtime.Gameplay;
        Paragraph(
            "-= Gameplay State =-",
            $"Check Point Snapshot: {gameplay.IsUseCheckPointCoinsPacksSnapshot}",
            $"No Free Space: {gameplay.IsBoardHasNoFreeSpace}",
            $"No More Moves: {save.IsBoardNoMoreMoves}");
        var (nextLife, endlessLives) = (gameplay.TimeUntilNextLife, gameplay.TimeToEndInfinityLives);
        // With one of the two timers set, only its line is printed; with neither, the paragraph is
        // skipped as a whole, without even its empty line.
        if (nextLife is not null || endlessLives is not null)
            Paragraph(Countdown("Next Life in", nextLife), Countdown("Infinity Lives End in", endlessLives));
        Paragraph($"Analytic Queue: {runtime.AnalyticEventsQueue.Count}");
    }

    private void AppendCoinsOffer(RuntimeData runtime, SaveData save)
    {
        var offer = Shared<StaticData>.Get().Gameplay.CoinsOffer.Gameplay;
        var stages = Shared<StagesProgressData>.Get();
        // The last line is a sum: a first opened coin of 3 and an allowed difference of 4 give 7.
        Paragraph(
            "-= Coins Offer =-",
            $"Offer Type: {offer.OfferType}",
            $"If Unlocked: {stages.IsFeatureUnlocked(FeatureType.CoinsOffer, save.PlayerLevel, runtime.IsWinStreakEnabled)}",
            $"If First Taken: {save.IfFirstCoinsOfferTaken}",
            $"Cooldown: {save.CoinsOfferCooldown:F1} sec",
            $"Min Coin Max Tier: {save.FirstOpenedCoinNumber + offer.MaxTierDifferenceForMinCoins}");
    }

    private void AppendProgress(SaveData save, LogicModules logic)
    {
        var target = logic.Progress.GetNextStageTarget(save.StageIndex);
        // Counts only coins of the default type at the target's tier, so special coins do not show
        // in the held number. With 12 of 20 coins of tier 5 in stage 3 the line reads "Stage: 3 |
        // (5) 12/20".
        var held = logic.Coins.GetCoinsCountByCoinsTier(CoinType.Default, target.CoinTier);
        Paragraph(
            "-= Progress =-",
            $"Config Index: {Shared<StaticData>.Get().StagesConfigIndex}",
            $"Stage: {save.StageIndex} | ({target.CoinTier}) {held}/{target.Count}");
    }

    private void AppendBoard(RuntimeData runtime, SaveData save, CoinsLogic coins)
    {
        Paragraph("-= Board =-", $"Spawned Special Elements: {runtime.Gameplay.SpawnedSpecialElementsCount}");
        Paragraph(
            $"First Coin: {save.FirstOpenedCoinNumber}",
            $"Last Coin: {save.LastOpenedCoinNumber}",
            $"Highest Spawned Tier: {coins.GetHighestSpawnedTier()}");
        var isInPlay = runtime.GameplayState is GameplayState.Gameplay or GameplayState.WaitingPlayerInput;
        // Outside play the fullness is not worked out, and the null leaves just an empty line.
        Paragraph(isInPlay ? $"Opened Slots Fullness: {coins.GetOpenedSlotsFullness():F2}" : null);
    }

    private void AppendDealPercentages(ProgressLogic progress) => Paragraph(
    [
        "-= Features Deal Percentage =-",
        .. DealtFeatures.Select(dealt => $"{dealt.Label}{progress.GetFeatureDealPercentage(dealt.Feature):F1}%"),
    ]);

    /// <summary>
    /// Passes a missing time on as null, which Paragraph leaves out. 65 minutes and 9 seconds come
    /// out as "1:05:09".
    /// </summary>
    private static string? Countdown(string label, TimeSpan? left) => left is null ? null : $@"{label}: {left:h\:mm\:ss}";

    /// <summary>The lines that are not null, and an empty one after them.</summary>
    private void Paragraph(params ReadOnlySpan<string?> lines)
    {
        // Null lines are skipped, but an empty string would still print a line. The explicit '\n'
        // keeps line ends the same on every platform.
        foreach (var line in lines)
        {
            if (line is not null)
                text.Append(line).Append('\n');
        }

        text.Append('\n');
    }
}
