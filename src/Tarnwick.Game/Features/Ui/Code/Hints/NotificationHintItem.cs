namespace Tarnwick.Game;

/// <summary>One notice: it pops up rising, rises a little more as it fades, and moves up to make room for a newer one.</summary>
public sealed class NotificationHintItem : SceneComponent
{
    private const float ShowRise = 120;
    private const float HideRise = 50;
    private const float RiseSeconds = 0.3f;
    private const float FadeInSeconds = 0.1f;
    private const float PopSeconds = 0.15f;
    private const float FadeOutSeconds = 0.25f;
    private const float RoomSeconds = 0.15f;

    private Tween sequence;
    private Tween makingRoom;
    private float restY;
    private bool isHiding;

    public required UiGroup CanvasGroup { get; init; }
    public required LocalizedUiTextLabel LocalizedHintLabel { get; init; }

    public void Show(string text)
    {
        LocalizedHintLabel.ForcedLocalize(text, isText: true);
        (restY, isHiding) = (this.Rect.AnchoredPosition.Y + ShowRise, false);
        sequence = Rise(ShowRise)
            .Group(Tween.Alpha(CanvasGroup, 1, FadeInSeconds))
            .Group(Tween.Scale(Transform, 1, PopSeconds, Ease.OutBounce));
    }

    /// <summary>Moves on from where the notice would come to rest, so that one shown after it is not drawn over it.</summary>
    public void MakeRoom(float height)
    {
        if (isHiding)
            return;

        // The later tween on its height wins over the rise, while the fade and the pop go on.
        restY += height;
        makingRoom = Tween.AnchoredPosition(this.Rect, Axis.Y, restY, RoomSeconds);
    }

    public void Hide(Action? onCompleteAction)
    {
        isHiding = true;
        sequence.Complete();
        makingRoom.Complete();
        sequence = Rise(HideRise).Group(Tween.Alpha(CanvasGroup, 0, FadeOutSeconds)).OnComplete(() =>
        {
            this.Rect.AnchoredPosition = Vector2.Zero;
            onCompleteAction?.Invoke();
        });
    }

    public void Clear()
    {
        sequence.Complete();
        makingRoom.Complete();
    }

    private Tween Rise(float by) =>
        Tween.Sequence().Chain(Tween.AnchoredPosition(this.Rect, Axis.Y, this.Rect.AnchoredPosition.Y + by, RiseSeconds));
}
