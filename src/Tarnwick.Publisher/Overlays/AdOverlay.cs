namespace Tarnwick.Publisher;

/// <summary>A stand-in ad. Its accept button appears when it has run; only a rewarded one can be left before that.</summary>
public sealed class AdOverlay : Overlay
{
    public const float InterstitialSeconds = 2;
    public const float RewardedSeconds = 5;

    private float watched;
    private int shownSecondsLeft;

    public required AdKind Kind { get; init; }
    public required Label WaitLabel { get; init; }
    public required Label StatusLabel { get; init; }
    public required SceneObject ProgressFill { get; init; }
    public required SceneObject Balloon { get; init; }

    private float Length => Kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void OnEnable()
    {
        DismissButton.IsInteractable = Kind == AdKind.Rewarded;
        ShowProgress();
    }

    protected override void OnFrame()
    {
        if (!Group.IsInteractable)
            return;

        watched += Time.UnscaledDelta;
        ShowProgress();
    }

    private void ShowProgress()
    {
        Balloon.Rect.AnchoredPosition = new Vector2(MathF.Sin(watched * 0.9f) * 46, 50 + MathF.Sin(watched * 1.7f) * 20);
        ProgressFill.Rect.AnchorMax = new Vector2(Mathf.Clamp01(watched / Length), 1);

        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(Length - watched));
        if (secondsLeft == shownSecondsLeft)
            return;

        shownSecondsLeft = secondsLeft;
        var isOver = secondsLeft == 0;
        DismissButton.Object.SetActive(!isOver);
        AcceptButton!.Object.SetActive(isOver);
        if (Kind == AdKind.Rewarded)
            StatusLabel.Text = OverlayLook.Say(isOver ? "reward_ready" : "reward_in", $"{secondsLeft}");
        else
            WaitLabel.Text = OverlayLook.Say("close_in", $"{secondsLeft}");
    }
}
