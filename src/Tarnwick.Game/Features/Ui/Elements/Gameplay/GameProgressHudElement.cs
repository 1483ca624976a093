/*
 * Draws the player's level, progress and goal coin from the saved data. Run calls
 * UpdateProgressView repeatedly, so it compares with what was last shown and does nothing when the
 * progress is the same. A rise is animated and a fall is drawn at once, both through ShowPercent.
 * While the fake counter is enabled, the view stays frozen; disabling it catches up with the save.
 */
namespace Tarnwick.Game;

/// <summary>The player's level, the way to the next one, and the coin that waits at its end.</summary>
public sealed class GameProgressHudElement : HudElement, ICollectCurrencyHudElement
{
    private const float Full = 100;
    /// <summary>
    /// Lies below any real percentage, so the next update neither matches it nor counts as a fall.
    /// </summary>
    private const float Undrawn = -1;
    private const float LooksFullAbove = 0.99f;
    private const float RiseSeconds = 0.65f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.15f;

    private readonly SaveData saveData = null!;
    private readonly UiService uiService = null!;
    private readonly LogicModules logic = null!;

    private (int PlayerLevel, int Goal) shownStanding;
    /// <summary>
    /// What the bar shows at this moment, which during a rise lags behind the target in
    /// lastNextPlayerLevelProgressPercent.
    /// </summary>
    private float currentNextPlayerLevelProgressPercent;
    private float lastNextPlayerLevelProgressPercent = Undrawn;
    private bool isViewUpdateDisabled;
    private Tween incomeSequence;
    private Tween progressSequence;

    public override HudElementType HudElementType => HudElementType.GameProgress;

    public required Transform FlyTransform { get; init; }
    public required Transform IncomeAnimationTransform { get; init; }
    public required Label LevelLabel { get; init; }
    public required Image ProgressImage { get; init; }
    public required Label ProgressLabel { get; init; }
    public required CoinIcon GoalCoin { get; init; }

    public bool IsHidden => !Object.IsActive;

    public override void Init()
    {
        base.Init();
        IncomeAnimationTransform.LocalScale = Vector3.One;
        UpdateProgressView();
    }

    public override void Shutdown()
    {
        incomeSequence.Complete();
        progressSequence.Complete();
        base.Shutdown();
    }

    public override void Run() => UpdateProgressView();

    public void EnableFakeCounter(object sender) => isViewUpdateDisabled = true;

    public void DisableFakeCounter(object sender)
    {
        isViewUpdateDisabled = false;
        UpdateProgressView();
    }

    /// <summary>The bar has no amount of its own to add to: it is drawn anew from the saved progress.</summary>
    public void ManualUpdate(int additionalValue)
    {
        // Without this, an unchanged percentage would end the update early and nothing would be
        // redrawn.
        lastNextPlayerLevelProgressPercent = Undrawn;
        UpdateProgressView();
    }

    public void PlayCollectedAnimation()
    {
        // Stopping may leave the scale between 1 and 1.1, so the new pulse starts from 1. Its two
        // yoyo cycles end at 1 again.
        incomeSequence.Stop();
        incomeSequence = Tween.Scale(IncomeAnimationTransform, PulseScale, PulseSeconds, Ease.OutQuart)
            .From(Vector3.One).Repeat(2, CycleMode.Yoyo);
    }

    public void PlayStepCollectedAnimation() { }

    private void UpdateProgressView()
    {
        if (isViewUpdateDisabled)
            return;

        // The level that is being celebrated stays on the bar, full, until its screen has closed.
        var isCelebrating = RuntimeData.Gameplay.IsLevelUpInProgress || uiService.IsScreenActive(UiScreenType.LevelUp);
        var percent = isCelebrating ? Full : saveData.NextPlayerLevelProgressPercent;
        // The level and goal also wait for the celebration to end, so they change together with
        // the bar.
        if (!isCelebrating)
            ShowLevel();
        if (Mathf.Approximately(percent, lastNextPlayerLevelProgressPercent))
            return;

        progressSequence.Stop();
        // After a level-up the bar drops from 100 to, say, 20 at once; going from 20 to 45 takes
        // 0.65 seconds.
        if (percent < lastNextPlayerLevelProgressPercent)
            ShowPercent(percent);
        else
            progressSequence = Tween.Value(currentNextPlayerLevelProgressPercent, percent, RiseSeconds, ShowPercent, Ease.OutSine);
        // Holds the target and not the drawn value, so the next Run does not restart the rise.
        lastNextPlayerLevelProgressPercent = percent;
    }

    // A new profile gets its level and its first numbers only after the HUD is up, and the bar does not move then.
    private void ShowLevel()
    {
        // The goal is one tier above the highest: with a highest tier of 7 the coin shows 8.
        var standing = (saveData.PlayerLevel, Goal: logic.Coins.GetHighestTier() + 1);
        if (standing == shownStanding)
            return;

        shownStanding = standing;
        LevelLabel.SetNumber(standing.PlayerLevel);
        GoalCoin.Number = standing.Goal;
    }

    private void ShowPercent(float percent)
    {
        currentNextPlayerLevelProgressPercent = Math.Clamp(percent, 0, Full);
        var share = currentNextPlayerLevelProgressPercent / Full;
        // At 99.2 percent the bar is drawn full while the label still reads 99.
        ProgressImage.FillAmount = share > LooksFullAbove ? 1 : share;
        ProgressLabel.SetShare((long)MathF.Round(currentNextPlayerLevelProgressPercent), Amounts.Marks);
    }
}
