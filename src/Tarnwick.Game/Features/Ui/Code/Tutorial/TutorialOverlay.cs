namespace Tarnwick.Game;

/// <summary>Dims what lies behind a tutorial hint. It takes no taps.</summary>
public abstract class TutorialOverlay : SceneComponent, IInitUiCamera
{
    private Tween fadeSequence;

    public required Image FadeImage { get; init; }

    /// <summary>Its alpha when shown.</summary>
    public float Fade { get; init; }

    public float FadeDuration { get; init; } = 0.5f;

    public void SetUiCamera(Camera camera) => Object.Get<Canvas>().Camera = camera;

    public void Show()
    {
        FadeImage.IsEnabled = true;
        FadeTo(Fade);
    }

    public void Hide(Action? endAction = null) => FadeTo(0).OnComplete(() =>
    {
        FadeImage.IsEnabled = false;
        endAction?.Invoke();
    });

    protected override void OnCreate() => (FadeImage.Alpha, FadeImage.IsEnabled) = (0, false);

    private Tween FadeTo(float alpha)
    {
        fadeSequence.Stop();
        return fadeSequence = Tween.Alpha(FadeImage, alpha, FadeDuration);
    }
}

/// <summary>Dims the board and the interface.</summary>
public sealed class UiTutorialOverlay : TutorialOverlay;

/// <summary>Dims the board alone.</summary>
public sealed class WorldUiTutorialOverlay : TutorialOverlay;
