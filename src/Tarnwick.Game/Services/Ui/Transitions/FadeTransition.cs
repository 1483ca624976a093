/*
 * Raises one image's alpha to cover the switch, then lowers it and destroys the object, so an
 * instance serves a single switch.
 */
namespace Tarnwick.Game;

/// <summary>Covers a switch of mode by fading to a plain colour and back.</summary>
public sealed class FadeTransition : Transition
{
    public required Canvas Canvas { get; init; }
    public required Graphic Image { get; init; }
    public float Duration { get; init; } = 1;

    public override void ShowTransition(Action? finishCallback, LoadingPayload? payload)
    {
        Canvas.IsEnabled = true;
        // A payload can set its own time for the fade in only; the fade out keeps Duration.
        Tween.Alpha(Image, 1, payload?.CustomFadeInDuration ?? Duration).OnComplete(() => finishCallback?.Invoke());
    }

    public override void HideTransition(Action? finishCallback) =>
        Tween.Alpha(Image, 0, Duration).OnComplete(() =>
        {
            finishCallback?.Invoke();
            Canvas.IsEnabled = false;
            Object.Destroy();
        });
}
