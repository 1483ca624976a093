/*
 * Fills the calendar level's panel at Show with the plate for its difficulty, its name and the
 * limit that applies, time or moves. Subscriptions to the level's data then keep the limit current
 * until the panel is hidden. Run watches the time and the gameplay state: it starts a single
 * throbbing routine near the end and stops it once the level is completed or failed. Hide stops it
 * as well.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>Names the day and shows what is left of its limit. The last ten seconds throb.</summary>
public sealed class SingleLevelPanelHudElement : HudElement
{
    /// <summary>
    /// With a throb each second from 10.15 down to 1.15 there are ten; at 0.15 the loop ends, since
    /// the time must be above WarningUntil.
    /// </summary>
    private const float WarningFrom = 10.15f;
    private const float WarningUntil = 0.15f;
    private const float ThrobScale = 1.25f;
    private const float ThrobSeconds = 0.3f;

    private readonly Services services = null!;
    private Routine? highlightRoutine;
    private Tween timerHighlightSequence;

    public override HudElementType HudElementType => HudElementType.SingleLevelPanel;

    public required LocalizedUiTextLabel LocalizedLevelNameLabel { get; init; }
    public required SceneObject NormalLevelRoot { get; init; }
    public required SceneObject HardLevelRoot { get; init; }
    public required SceneObject TimerRoot { get; init; }
    public required Label TimeLabel { get; init; }
    public required Graphic TimerBlinkImage { get; init; }
    public required SceneObject MovesRoot { get; init; }
    public required LocalizedUiTextLabel LocalizedMovesLeftCountLabel { get; init; }

    private static RuntimeSingleLevelModeData Level => RuntimeData.Gameplay.SingleLevel;

    public override void Show()
    {
        base.Show();
        // Without level data the pieces keep their former state and nothing is subscribed.
        if (Level.CurrentLevelData is not { } data)
            return;

        HardLevelRoot.SetActive(data.IsHard);
        NormalLevelRoot.SetActive(!data.IsHard);
        if (data.FailType == SingleLevelFailType.Moves)
            ShowMoves();
        else if (data.FailType == SingleLevelFailType.Time)
            ShowTime();
        UpdateLevelName();
    }

    public override void Hide()
    {
        base.Hide();
        StopHighlight();
    }

    public override void Run()
    {
        if (!IsShown)
            return;

        // The field stays set even after the routine has run out, so ??= starts no second one
        // until StopHighlight clears it. A level limited by moves never throbs, because its
        // TimerRoot is inactive.
        if (RuntimeData.GameplayState is GameplayState.LevelCompleting or GameplayState.LevelCompleted or GameplayState.Fail)
            StopHighlight();
        else if (RuntimeData.GameplayState == GameplayState.Gameplay && TimerRoot.IsActive && Level.TimeLeft.Value <= WarningFrom)
            highlightRoutine ??= StartRoutine(Highlight());
    }

    private void UpdateLevelName()
    {
        var name = services.CalendarLevels.GetLevelName(Level.CurrentDate.Day, Level.CurrentDate.Month);
        LocalizedLevelNameLabel.ForcedLocalize(services.Localization.TryLocalize(LocalizationKeys.LevelNumber, name).Text, isText: true);
    }

    private void ShowMoves()
    {
        TimerRoot.SetActive(false);
        MovesRoot.SetActive(true);
        // The subscription delivers the current value at once, so the label is right before the
        // first move is made.
        UntilHidden(Level.MovesLeft.Subscribe(moves => LocalizedMovesLeftCountLabel.ForcedLocalize(
            $"{services.Localization.TryLocalize(LocalizationKeys.CalendarMoves).Text} {moves}", isText: true)));
    }

    /// <summary>
    /// The blink shape starts fully transparent, because it is to be seen only during a throb.
    /// </summary>
    private void ShowTime()
    {
        (TimerRoot.Transform.LocalScale, TimerBlinkImage.Alpha) = (Vector3.One, 0);
        TimerRoot.SetActive(true);
        MovesRoot.SetActive(false);
        UntilHidden(Level.TimeLeft.Subscribe(TimeLabel.SetClock));
    }

    private IEnumerator<Wait> Highlight()
    {
        while (Level.TimeLeft.Value > WarningUntil)
        {
            // The two yoyo cycles take 0.3 s each, there and back, so a throb is over after 0.6 s
            // and rests until the next second.
            timerHighlightSequence = Tween.Sequence()
                .Chain(Tween.Scale(TimeLabel.Transform, ThrobScale, ThrobSeconds, Ease.Linear).From(Vector3.One))
                .Group(Tween.Alpha(TimerBlinkImage, 1, ThrobSeconds, Ease.Linear).From(0f))
                .Repeat(2, CycleMode.Yoyo);
            yield return Wait.Seconds(1);
        }
    }

    private void StopHighlight()
    {
        // Completing, not just stopping, carries the yoyo to its end, which is where it began:
        // scale 1 and alpha 0. A mere stop could leave the digits enlarged and the blink half
        // visible.
        timerHighlightSequence.Complete();
        highlightRoutine?.Stop();
        highlightRoutine = null;
    }
}

/// <summary>The shelf on which a calendar level's boosters stand.</summary>
public sealed class SingleLevelBottomPanelHudElement : HudElement
{
    public override HudElementType HudElementType => HudElementType.SingleLevelBottomPanel;
}
