namespace Tarnwick.Game;

/// <summary>Covers a switch of mode by fading to a plain colour and back.</summary>
public sealed class FadeTransition : Transition
{
    // TODO: the canvas and the fading image.
    public float Duration { get; init; } = 1;

    public override void ShowTransition(Action? finishCallback, LoadingPayload? payload) =>
        Tween.Delay(payload?.CustomFadeInDuration ?? Duration, finishCallback, this);

    public override void HideTransition(Action? finishCallback) =>
        Tween.Delay(Duration, () =>
        {
            finishCallback?.Invoke();
            Object.Destroy();
        });
}
