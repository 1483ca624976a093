/*
 * Counts the runs in which merges start since the last deal and shows a praise to match. Praise
 * picks a list of keys by the count, localizes a random one and shows it after a short delay. Init
 * must have fetched the view before then.
 */
namespace Tarnwick.Game;

/// <summary>Praises merges, the more the longer they follow one another without a deal.</summary>
public sealed class GameplayHintSystem : IEcsInitSystem, IEcsRunSystem
{
    private const float PraiseDelay = 0.15f;
    private const int SingleMergeDraws = 101;
    /// <summary>
    /// Draws 0 to 20 praise a single merge; the higher ones stay silent.
    /// </summary>
    private const int PraisedSingleMergeDraws = 21;

    private readonly Services services = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly StagesProgressData stagesProgressData = null!;
    private readonly EcsQuery<MergeStartedEvent> startedMerges = null!;
    private readonly EcsQuery<DealExecutedEvent> deals = null!;

    private GameplayHintHudElement gameplayHintView = null!;
    private int mergeCounter;

    private bool IsOnWinStreak =>
        saveData.WinSteakLevel > 0
        && stagesProgressData.IsFeatureUnlocked(FeatureType.WinStreak, saveData.PlayerLevel, runtimeData.IsWinStreakEnabled);

    public void Init() => gameplayHintView = services.Hud.GetHudElement<GameplayHintHudElement>(HudElementType.GameplayHint);

    public void Run()
    {
        // The reset comes before the count, so a merge that starts in the same run as a deal
        // counts as the first.
        if (!deals.IsEmpty())
            mergeCounter = 0;

        // Merges that start together are one feat.
        if (!startedMerges.IsEmpty())
            Praise(++mergeCounter);
    }

    private void Praise(int count)
    {
        // A merge without praise has still been counted, so the next one is a double.
        if (ChooseKeys(count) is not { } keys)
            return;

        var text = services.Localization.TryLocalize(keys.GetRandomElement(), $"{count}").Text;
        if (text.Length > 0)
            Tween.Delay(PraiseDelay, () => ShowWhilePlaying(text), gameplayHintView);
    }

    /// <summary>
    /// The streak is checked first, so during one even a first merge is praised, whatever the
    /// count. Otherwise 4 and above share the last list.
    /// </summary>
    private IReadOnlyList<string>? ChooseKeys(int count) => count switch
    {
        _ when IsOnWinStreak => LocalizationKeys.GameWinStreakMerge,
        1 => Rng.Int(0, SingleMergeDraws) < PraisedSingleMergeDraws ? LocalizationKeys.GameSimpleMergeAnnouncers : null,
        2 => LocalizationKeys.GameDoubleMerge,
        3 => LocalizationKeys.GameTripleMerge,
        _ => LocalizationKeys.GameAmazingMerge,
    };

    private void ShowWhilePlaying(string text)
    {
        // The state is checked after the delay, as play may have ended in the meantime.
        if (runtimeData.GameplayState == GameplayState.Gameplay)
            gameplayHintView.ShowText(text);
    }
}
