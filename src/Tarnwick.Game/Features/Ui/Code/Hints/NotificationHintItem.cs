namespace Tarnwick.Game;

/// <summary>One notice: it pops up rising, and rises a little more as it fades.</summary>
public sealed class NotificationHintItem : SceneComponent
{
    private const float ShowRise = 120;
    private const float HideRise = 50;
    private const float RiseSeconds = 0.3f;
    private const float FadeInSeconds = 0.1f;
    private const float PopSeconds = 0.15f;
    private const float FadeOutSeconds = 0.25f;

    private Tween sequence;

    public required UiGroup CanvasGroup { get; init; }
    public required LocalizedUiTextLabel LocalizedHintLabel { get; init; }

    public void Show(string text)
    {
        LocalizedHintLabel.ForcedLocalize(text, isText: true);
        sequence = Rise(ShowRise)
            .Group(Tween.Alpha(CanvasGroup, 1, FadeInSeconds))
            .Group(Tween.Scale(Transform, 1, PopSeconds, Ease.OutBounce));
    }

    public void Hide(Action? onCompleteAction)
    {
        sequence.Complete();
        sequence = Rise(HideRise).Group(Tween.Alpha(CanvasGroup, 0, FadeOutSeconds)).OnComplete(() =>
        {
            this.Rect.AnchoredPosition = Vector2.Zero;
            onCompleteAction?.Invoke();
        });
    }

    public void Clear() => sequence.Complete();

    private Tween Rise(float by) =>
        Tween.Sequence().Chain(Tween.AnchoredPosition(this.Rect, Axis.Y, this.Rect.AnchoredPosition.Y + by, RiseSeconds));
}
