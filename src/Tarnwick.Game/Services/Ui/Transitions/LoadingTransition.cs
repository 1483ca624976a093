namespace Tarnwick.Game;

/// <summary>Covers a switch of mode with the loading screen.</summary>
public sealed class LoadingTransition : Transition
{
    // TODO: the labels, and the animator whose clips give the lengths.
    private const float AnimationLength = 0.3f;

    public override void ShowTransition(Action? finishCallback, LoadingPayload? payload) =>
        Tween.Delay(AnimationLength, finishCallback, this);

    public override void HideTransition(Action? finishCallback) =>
        Tween.Delay(AnimationLength, () =>
        {
            finishCallback?.Invoke();
            Object.Destroy();
        });
}
