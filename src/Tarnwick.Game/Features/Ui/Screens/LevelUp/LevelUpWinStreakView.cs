/*
 * Moves the streak's bar from the level shown last time to the present one and marks the steps
 * passed. Init has to run before Show: it sets the fill from the saved level, and Show reckons the
 * new fill from there. Show then saves the level it has shown, so the same rise is not played
 * twice. The effects it spawns gather in a list, which Hide destroys and empties.
 */
namespace Tarnwick.Game;

/// <summary>The strip that shows how high the win streak stands, and lights the step that was just reached.</summary>
public sealed class LevelUpWinStreakView : SceneComponent
{
    private const float FillSeconds = 0.85f;
    /// <summary>
    /// Higher than the order that LevelUpWinStreakViewTemplate gives its effects, so the flame icon
    /// is drawn in front of them.
    /// </summary>
    private const int IconOrder = 10;

    private readonly SaveData saveData = Shared<SaveData>.Get();
    private readonly int totalWinStreakLevels = Shared<GameplayData>.Get().WinStreak.Rewards.Length;
    private readonly List<SceneObject> spawnedVfxs = [];

    private Tween showSequence;

    public required LocalizedUiTextLabel LockedLabel { get; init; }
    public required Image WinStreakProgressImage { get; init; }

    /// <summary>One for each level of the streak, the first level first.</summary>
    public required IReadOnlyList<LevelUpWinStreakItem> Items { get; init; }

    /// <summary>Burns on at the current step. Like the spawn effect, it carries a sorting group.</summary>
    public required Template StreakEffect { get; init; }

    public required Template SpawnEffect { get; init; }

    public void Init(bool isLocked)
    {
        // The cast keeps this from being an integer division, which would give 0 for 2 of 3 levels
        // instead of 0.67.
        WinStreakProgressImage.FillAmount = (float)saveData.LastWinStreakDynamicLevel / totalWinStreakLevels;
        LockedLabel.Object.SetActive(isLocked);
        if (!isLocked)
            return;

        // Without unlock data this is null and formats as an empty string, so the caption then
        // names no level.
        var unlockLevel = Shared<StagesProgressData>.Get().GetFeatureUnlockData(FeatureType.WinStreak)?.PlayerLevel;
        var text = Shared<LocalizationService>.Get().TryLocalize("game_unlocks_on_level", $"{unlockLevel}").Text;
        LockedLabel.ForcedLocalize($"<size=42><sprite=39></size> {text}", isText: true);
    }

    /// <returns>Whether the fill moves.</returns>
    public bool Show(float delay, bool withDynamic)
    {
        Object.SetActive(true);
        var level = saveData.WinSteakLevel;
        // Leaving here keeps the saved level as it was, so a later call can still play the rise.
        if (!withDynamic || level <= 0)
            return false;

        var start = WinStreakProgressImage.FillAmount;
        // With 3 levels, going from 1 to 2 gives 0.33 + 1/3 = 0.67. A streak that fell from 3 to 1
        // gives 1 - 2/3 = 0.33, which lies below the start and is set without a tween.
        var end = start + (float)(level - saveData.LastWinStreakDynamicLevel) / totalWinStreakLevels;
        // Levels count from one and the list from zero, so level 2 lights Items[1]. The level must
        // not exceed the number of items.
        var item = Items[level - 1];
        item.AddCanvas(IconOrder);
        // Overwritten only now, because the end of the fill was reckoned from the old value.
        saveData.LastWinStreakDynamicLevel = level;
        foreach (var passed in Items.Take(level - 1))
            passed.Show(immediate: true);

        showSequence = Tween.Sequence(target: this).ChainDelay(delay);
        if (start < end)
        {
            // The step is lit and its icon pulses only once the bar has reached it.
            showSequence.Chain(Tween.Fill(WinStreakProgressImage, end, FillSeconds, Ease.OutSine))
                .ChainCallback(() => Ignite(item))
                .Chain(item.Show(immediate: false));
            return true;
        }

        // With no rise to play, the step is marked and the fill set at once; just the burning
        // effect waits for the delay.
        showSequence.ChainCallback(() => Spawn(StreakEffect, item));
        item.Show(immediate: true);
        WinStreakProgressImage.FillAmount = end;
        return false;
    }

    public void Hide()
    {
        // An effect may be gone before the strip is hidden, and such entries are skipped.
        foreach (var effect in spawnedVfxs.Where(effect => effect.Exists))
            effect.Destroy();
        spawnedVfxs.Clear();
    }

    public void Shutdown() => showSequence.Complete();

    public void ForceEndShow() => Shutdown();

    private void Ignite(LevelUpWinStreakItem item)
    {
        SoundHelper.PlayUiSound(SoundId.UiWinStreak);
        Spawn(SpawnEffect, item);
        Spawn(StreakEffect, item);
    }

    private void Spawn(Template template, LevelUpWinStreakItem item)
    {
        var effect = template();
        item.Object.Holding(effect);
        // Added to, not replaced, so the effect keeps its own offset: 5 on a root canvas at 100
        // becomes 105.
        effect.Get<SortingGroup>().SortingOrder += Object.FindInParents<Canvas>()!.RootCanvas.SortingOrder;
        spawnedVfxs.Add(effect);
    }
}
